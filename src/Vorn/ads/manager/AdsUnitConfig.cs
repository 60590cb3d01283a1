namespace Vorn;

/// <summary>One ad unit of the remote ad configuration. The members are named as in its JSON.</summary>
public class AdsUnitConfig
{
    public string? Id { get; set; }

    public int AdType { get; set; }

    public string? AdInterface { get; set; }

    public string? AdPlatform { get; set; }

    public int Ecpm { get; set; }

    public string? UnitIDAndroid { get; set; }

    public string? UnitIDIos { get; set; }
}
