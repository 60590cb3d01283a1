namespace Vorn;

/// <summary>Counts the player's actions by type, so that only every so many of them is reported.</summary>
public static class PeloraEvtDefine
{
    private static readonly Dictionary<string, int> m_PlayerActionEvtIntervals = [];
    private static readonly Dictionary<string, int> m_PlayerActionCounts = [];

    /// <summary>What a stage was paid with. It is reported by name.</summary>
    public enum StageUnlockType
    {
        Coins,
        Gem,
        AD,
    }

    public static void SetPlayerActionInterval(string type, int interval, bool cleanCount)
    {
        bool isKnown = m_PlayerActionEvtIntervals.ContainsKey(type);
        if (isKnown)
        {
            Log.w("same type has been set already, will update the interval: " + type);
        }

        m_PlayerActionEvtIntervals[type] = interval;
        if (!isKnown || cleanCount)
        {
            m_PlayerActionCounts[type] = 0;
        }
    }

    /// <summary>True when the count has reached the interval; it then starts again from 0.</summary>
    public static bool AddPlayerActionCount(string type, int count)
    {
        if (!TryGetInterval(type, out int interval))
        {
            return false;
        }

        int total = m_PlayerActionCounts[type] + count;
        m_PlayerActionCounts[type] = total < interval ? total : 0;
        return total >= interval;
    }

    public static int GetActionIntervalFromType(string type) => TryGetInterval(type, out int interval) ? interval : 0;

    private static bool TryGetInterval(string type, out int interval)
    {
        if (m_PlayerActionEvtIntervals.TryGetValue(type, out interval))
        {
            return true;
        }

        Log.e("call PeloraEvt_SetPlayerAction() to set interval first! error type: " + type);
        return false;
    }
}
