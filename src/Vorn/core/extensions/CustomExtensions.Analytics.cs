namespace Vorn;

// Analytics events about the player's economy.
public static partial class CustomExtensions
{
    public static void TTCustomEvt_VirtualCurrency(string type, string from, int amount) =>
        TTCustomEvt_VirtualCurrency(type, from, amount.ToString());

    public static void TTCustomEvt_VirtualCurrency(string type, string from, string amount) =>
        SendEvent("get_virtual_currency", new() { ["currency_type"] = type, ["get_from"] = from, ["coin_amount"] = amount });

    public static void TTCustomEvt_VirtualItem(string type, string name, string from, int amount) => SendEvent(
        "get_virtual_items",
        new() { ["item_type"] = type, ["item_name"] = name, ["get_from"] = from, ["item_amount"] = amount.ToString() });

    public static void TTCustomEvt_Quest(string id, string type, bool isSucc) =>
        SendEvent("quest", new() { ["is_success"] = isSucc.ToString(), ["quest_type"] = type, ["quest_id"] = id });

    public static void TTCustomEvt_Award(string type, bool isAward) =>
        SendEvent(isAward ? "click_award" : "cancel_award", new() { ["award_type"] = type });

    public static void TTCustomEvt_Diamond(string cost, string getCount) =>
        SendEvent("total_diamond", new() { ["cost"] = cost, ["get"] = getCount });

    private static void SendEvent(string eventID, Dictionary<string, string> dic) => DataAnalysisMgr.S.CustomEventDic(eventID, dic);
}
