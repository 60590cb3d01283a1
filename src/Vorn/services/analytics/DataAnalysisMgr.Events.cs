/*
 * Turns game actions such as check-ins, stage progress, token gains, tool use, ad clicks and page
 * views into analytics events with fixed ids and parameter keys. The methods keep no state here:
 * they build a small map of strings and hand it to CustomEventDicWithAppsflyer, which leaves
 * AppsFlyer out. Check-ins go through CustomEvent with a plain label instead. Player actions pass
 * through PeloraEvtDefine first, and its answer decides whether an event goes out.
 */
using static Vorn.DataAnalysisDefine;

namespace Vorn;

// The events of the catalogue that have fixed parameters.
public partial class DataAnalysisMgr
{
    private const string ITEM_ID = AD_SDK_ITEM_ID;
    private const string ITEM_TYPE = "item_type";
    private const string PAGE = "page";
    private const string TYPE = "type";
    private const string VALUE = "value";

    /// <summary>
    /// The day travels as a boxed number in the label, so an adapter gets an int here, not text.
    /// </summary>
    public void PeloraEvt_CheckIn(int day) => CustomEvent(W_CHECK_IN, day);

    /// <summary>
    /// The member name of the enumeration is what gets reported, so renaming a member changes the
    /// data.
    /// </summary>
    public void PeloraEvt_StageUnlock(string stageId, PeloraEvtDefine.StageUnlockType type) =>
        CustomEventDicWithAppsflyer(W_STAGE_UNLOCK, new() { [ITEM_ID] = stageId, [TYPE] = type.ToString() });

    public void PeloraEvt_StageUpdate(string stageId, PeloraEvtDefine.StageUnlockType type) =>
        CustomEventDicWithAppsflyer(W_STAGE_UPDATE, new() { [ITEM_ID] = stageId, [TYPE] = type.ToString() });

    public void PeloraEvt_StageFinish(string stageId, string finishType) =>
        CustomEventDicWithAppsflyer(C_STAGE_FINISH, new() { [ITEM_ID] = stageId, [TYPE] = finishType });

    public void PeloraEvt_AcquireToken(string tokenType, string amountStr, string src) =>
        CustomEventDicWithAppsflyer(W_TOKEN_ACQUIRE, new() { [ITEM_TYPE] = tokenType, [VALUE] = amountStr, ["source"] = src });

    public void PeloraEvt_PlaySmallGame(string type) => CustomEventDicWithAppsflyer(W_SMALL_GAME, new() { [ITEM_TYPE] = type });

    public void PeloraEvt_UseTool(string type) => CustomEventDicWithAppsflyer(W_TOOL_USED, new() { [ITEM_TYPE] = type });

    public void PeloraEvt_UpdateTool(string type, string levelStr) =>
        CustomEventDicWithAppsflyer(W_TOOL_UPDATE, new() { [ITEM_TYPE] = type, [VALUE] = levelStr });

    /// <summary>
    /// Sends nothing; it hands the settings to PeloraEvtDefine, which PeloraEvt_CountPlayerAction
    /// later asks for the interval by type.
    /// </summary>
    public void PeloraEvt_SetPlayerAction(string type, int reportInterval, bool cleanCount) =>
        PeloraEvtDefine.SetPlayerActionInterval(type, reportInterval, cleanCount);

    public void PeloraEvt_CountPlayerAction(string type, int count)
    {
        if (PeloraEvtDefine.AddPlayerActionCount(type, count))
        {
            // The event's value is the interval kept for the type; the count passed in isn't
            // reported.
            string interval = PeloraEvtDefine.GetActionIntervalFromType(type).ToString();
            CustomEventDicWithAppsflyer(C_PLAYER_ACTION, new() { [TYPE] = type, [VALUE] = interval });
        }
    }

    public void PeloraEvt_AdSceneOpen(string adTag) => CustomEventDicWithAppsflyer(C_AD_SCENE_OPEN, new() { [ITEM_ID] = adTag });

    public void PeloraEvt_AdClick(string adTag) => CustomEventDicWithAppsflyer(C_AD_CLICK, new() { [ITEM_ID] = adTag });

    public void PeloraEvt_AdShow(string adTag) => CustomEventDicWithAppsflyer(C_AD_SHOW, new() { [ITEM_ID] = adTag });

    public void PeloraEvt_PageView(string id) => CustomEventDicWithAppsflyer(W_PAGE_VIEW, new() { [PAGE] = id });

    public void PeloraEvt_PageItemClick(string id, string description, string adTag) =>
        CustomEventDicWithAppsflyer(W_PAGE_CLICK, new() { [PAGE] = id, ["description"] = description, [ITEM_ID] = adTag });
}
