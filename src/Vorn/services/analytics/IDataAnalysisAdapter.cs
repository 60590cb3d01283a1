namespace Vorn;

/// <summary>Reports to one analytics or attribution service. An adapter leaves out the operations that its service lacks.</summary>
public interface IDataAnalysisAdapter : ISDKAdapter
{
    string Platform { get; }

    void OnApplicationQuit()
    {
    }

    /// <summary>The application has regained focus.</summary>
    void OnApplicationFocus()
    {
    }

    void LevelBegin(string levelID)
    {
    }

    void LevelComplate(string levelID)
    {
    }

    void LevelFailed(string levelID, string reason)
    {
    }

    void CustomEvent(string eventID, object? label = null)
    {
    }

    /// <param name="dic">The caller's map, which other adapters get too: an adapter that adds to it makes a copy.</param>
    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic)
    {
    }

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic)
    {
    }

    void CustomEventDuration(string eventID, long duration)
    {
    }

    void CustomEventMapValue(string key, string value)
    {
    }

    void CustomEventMapSend(string eventID)
    {
    }

    void SetUserLevel(int level)
    {
    }

    void CustomEventDic(string eventID, Dictionary<string, string>? dic)
    {
    }

    void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
    }

    void CheckRemoteConfig()
    {
    }
}
