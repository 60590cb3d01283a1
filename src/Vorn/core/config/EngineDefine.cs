namespace Vorn;

/// <summary>Keys of stored settings that the framework and the game share.</summary>
public static class EngineDefine
{
    /// <summary>The vibration switch: on when 1 or more, and by default.</summary>
    public const string BUZZ_STATE = "BuzzState";
}
