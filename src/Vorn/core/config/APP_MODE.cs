namespace Vorn;

/// <summary>What a build is made for.</summary>
public enum APP_MODE
{
    DebugMode = 0,
    TestMode = 1,
    ReleaseMode = 2,
}
