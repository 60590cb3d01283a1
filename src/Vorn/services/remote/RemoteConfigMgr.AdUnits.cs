/*
 * Polls for the cloud's ad units every 3 seconds and gives up at the third poll.
 * UpdateRemoteAdConfig starts the timer, and CheckFirebaseADConfig ends the step through
 * OnStepFinish on success or at the last count. Success also sets a flag that makes
 * UpdateConfigFile skip its download in later checks.
 */
using System.Text.Json;

namespace Vorn;

// The step that waits a little for the cloud's list of ad units.
public sealed partial class RemoteConfigMgr
{
    private const float POLL_SECONDS = 3f;
    private const int POLL_COUNT = 3;

    private readonly FirebaseDataWrap m_ADDataWarp = new("adconfig", "");
    private bool m_IsRemoteAdConfigPullSuccess;
    private int m_CancleId = -1;

    private void UpdateRemoteAdConfig() => m_CancleId = Timer.S.Post2Scale(CheckFirebaseADConfig, POLL_SECONDS, POLL_COUNT);

    private void CheckFirebaseADConfig(int count)
    {
        if (TryTakeAdUnits() || count == POLL_COUNT)
        {
            // Cancelled before the step ends, or a poll left over after an early success would
            // advance the steps a second time.
            Timer.CancelAndForget(ref m_CancleId);
            OnStepFinish();
        }
    }

    private bool TryTakeAdUnits()
    {
        string json = FirebaseRemoteConfigMgr.S.GetValueString(m_ADDataWarp);
        if (json.Length == 0)
        {
            Log.w("#RemoteConfigMgr-CheckFirebaseADConfig : config is null");
            return false;
        }

        try
        {
            // A missing "pids" is thrown as a JsonException, so it ends in the catch below like
            // malformed text, and the table isn't refreshed.
            TDAdConfigTable.RefreshDataList(
                DataJson.Read<RemoteAdUnits>(json)?.pids ?? throw new JsonException("The ad configuration has no \"pids\"."));
        }
        catch (JsonException e)
        {
            Log.e(e.Message);
            return false;
        }

        AdsMgr.S.ReInitAllAdData();
        m_IsRemoteAdConfigPullSuccess = true;
        return true;
    }

    private sealed record RemoteAdUnits(List<AdsUnitConfig?>? pids);
}
