namespace Vorn;

/// <summary>The AppLog SDK of one platform.</summary>
public interface IRangersClient
{
    void InitConf(string appId, string channel);

    void SetUserId(string uuid);

    void SendEvent(string label, Dictionary<string, object>? dic);

    int GetABIntValue(string key, int defaultValue);

    string GetABStringValue(string key, string defaultValue);

    bool GetABBoolValue(string key, bool defaultValue);

    string? GetABVersion();
}
