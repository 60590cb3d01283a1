namespace Vorn;

/// <summary>The daily sign-in: a week of slots, one for each day in a row.</summary>
public sealed partial class SignSystem : TSingleton<SignSystem>
{
    private const int LAST_DAY_OF_WEEK = 6;

    public SignState weekSignState => field ??= new SignState("week", LAST_DAY_OF_WEEK);

    /// <summary>From now on the state follows the date.</summary>
    public void InitSignSystem() => EventSystem.S.Register(EngineEventID.OnDateUpdate, OnPassDayEvent);

    private void OnPassDayEvent(int key, params object[] args)
    {
        weekSignState.Load();
        EventSystem.S.Send(EngineEventID.OnSignStateChange);
    }
}
