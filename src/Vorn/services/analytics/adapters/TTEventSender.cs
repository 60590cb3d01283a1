namespace Vorn;

/// <summary>Keeps the A/B values of an event SDK that this platform lacks, so sending and fetching do nothing.</summary>
public static class TTEventSender
{
    private const string STORED_PREFIX = "LibraABConfig_";

    private static readonly Dictionary<string, string> m_ABConfDic = [];
    private static bool m_HasFetchLibraIos;

    public static void TTEventSendV3(string eventName, Dictionary<string, string>? dic)
    {
    }

    public static void GetABTestConfs()
    {
    }

    public static string GetABTestConf(string keyName, string defaultVal) =>
        m_ABConfDic.GetValueOrDefault(keyName) ?? StoredSettings.GetString(STORED_PREFIX + keyName, defaultVal);

    /// <summary>Takes the first readable answer: keys and values by turns, parted by "=".</summary>
    public static void abConfsCallback(string? resultStr)
    {
        if (string.IsNullOrEmpty(resultStr) || m_HasFetchLibraIos)
        {
            return;
        }

        try
        {
            m_ABConfDic.Clear();
            var words = Helper.String2ListString(resultStr.Replace("\"", ""), "=");
            for (int i = 0; i + 1 < words.Count; i += 2)
            {
                m_ABConfDic.Add(words[i].Trim(), words[i + 1].Trim());
            }

            if (m_ABConfDic.Count > 0)
            {
                EventSystem.S.Send(SDKEventID.OnLibraABAllFetch);
            }

            m_HasFetchLibraIos = true;
        }
        catch (Exception e)
        {
            Log.e("abconfs exception:" + e.Message);
        }
    }
}
