namespace Vorn;

/// <summary>Logs several texts, one entry each.</summary>
public static class LogHelper
{
    public static void LogArray(string[]? value)
    {
        foreach (string text in value ?? [])
        {
            Log.i(text);
        }
    }
}
