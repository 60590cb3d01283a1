namespace Vorn;

/// <summary>A flag that the units of one platform and ad type share. A serious failure switches it off for a while.</summary>
public class PlatformAdHandlerState(string key)
{
    private const float PAUSE_SECONDS = 35f;

    private static readonly Dictionary<string, PlatformAdHandlerState> s_States = [];

    public string key { get; } = key;

    public bool isEnable { get; private set; } = true;

    public static PlatformAdHandlerState Get(string? platform, int adType)
    {
        string key = $"{platform}-{adType}";
        return s_States.GetValueOrDefault(key) ?? (s_States[key] = new PlatformAdHandlerState(key));
    }

    public void Pause()
    {
        if (isEnable)
        {
            isEnable = false;
            Timer.S.Post2Really(_ => isEnable = true, PAUSE_SECONDS);
        }
    }
}
