namespace Vorn;

/// <summary>The AppLog client for a platform without the SDK.</summary>
public sealed class RangersDummyClient : IRangersClient
{
    public void InitConf(string appId, string channel)
    {
    }

    public void SetUserId(string uuid)
    {
    }

    public void SendEvent(string label, Dictionary<string, object>? dic)
    {
    }

    public int GetABIntValue(string key, int defaultValue) => defaultValue;

    public string GetABStringValue(string key, string defaultValue) => defaultValue;

    public bool GetABBoolValue(string key, bool defaultValue) => defaultValue;

    public string? GetABVersion() => null;
}
