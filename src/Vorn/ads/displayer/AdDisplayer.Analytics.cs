/*
 * Sends the request and show events of AdDisplayer, each to three analytics calls. An empty or
 * missing tag sends nothing.
 */
using static Vorn.DataAnalysisDefine;

namespace Vorn;

// The events of a display that has a tag.
public partial class AdDisplayer
{
    private static void ReportRequest(string? tag)
    {
        if (!string.IsNullOrEmpty(tag))
        {
            DataAnalysisMgr.S.CustomEventWithAppsflyer(AD_DISPLAY, $"{tag}-request");
            DataAnalysisMgr.S.CustomEventDic(TT_AD_CLICK, new Dictionary<string, string> { [TT_AD_POSITION] = tag });
            DataAnalysisMgr.S.PeloraEvt_AdClick(tag);
        }
    }

    /// <summary>
    /// The state goes into the first event and the outcome into the second: tag "shop" with the
    /// first ad shown gives "shop-0" and "success".
    /// </summary>
    private static void ReportShow(string? tag, string state, string outcome)
    {
        if (!string.IsNullOrEmpty(tag))
        {
            DataAnalysisMgr.S.CustomEventWithAppsflyer(AD_DISPLAY, $"{tag}-{state}");
            DataAnalysisMgr.S.CustomEventDic(
                TT_AD_SHOW, new Dictionary<string, string> { [TT_AD_POSITION] = tag, [TT_IS_AD_SUCCESS] = outcome });
            DataAnalysisMgr.S.PeloraEvt_AdShow(tag);
        }
    }
}
