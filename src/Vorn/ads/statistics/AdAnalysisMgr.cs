/*
 * Looks up or creates one record per ad interface, whose counter is read from settings once and
 * written back at each increase. AdEventLogger calls it for the impressions it logs, so despite
 * the names the count is of impressions, not of rewards earned.
 */
namespace Vorn;

/// <summary>Counts each interface's impressions over the life of the install, and reports the milestones.</summary>
public class AdAnalysisMgr : TSingleton<AdAnalysisMgr>
{
    private readonly Dictionary<string, AdRecord> m_RecordMap = [];

    public void RecordAdReward(string adInterface)
    {
        var record = m_RecordMap.GetValueOrDefault(adInterface) ?? (m_RecordMap[adInterface] = new AdRecord(adInterface));
        record.AddReward();
    }

    private sealed class AdRecord(string m_Key)
    {
        private const int BIG_STEP = 10;
        private const int SMALL_STEP = 5;

        /// <summary>
        /// The interface's name is itself the settings key, so it must differ from other keys kept
        /// there.
        /// </summary>
        private int m_RewardCount = StoredSettings.GetInt(m_Key);

        public void AddReward()
        {
            StoredSettings.SetInt(m_Key, ++m_RewardCount);
            if (m_RewardCount % BIG_STEP == 0)
            {
                DataAnalysisMgr.S.CustomEvent("RewardCount", $"{m_Key}-{m_RewardCount}");
            }

            // Reports 1 to 9 singly, then 10, 15, 20 and so on; at 10 both events go out.
            if (m_RewardCount is > -BIG_STEP and < BIG_STEP || m_RewardCount % SMALL_STEP == 0)
            {
                DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.AD_IPU_KEY, $"IPU_{m_RewardCount}");
            }
        }
    }
}
