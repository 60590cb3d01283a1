/*
 * Fills its list with the handlers of one ad interface each time it opens. Every row is a
 * VideoItem that gets its handler and this panel, and calls CountShow back after a successful
 * show. The counts are kept per platform and turned into text when the progress button is clicked.
 */
namespace Vorn;

/// <summary>A developer's panel that lists the rewarded units, to load and show each by hand, and counts the shows.</summary>
public class ADVideoPanel : AbstractPanel
{
    public const string VIDEO = "Reward0";

    private readonly Dictionary<string, int> m_ProcessMap = [];

    [Authored] private USimpleListView m_ListView;
    [Authored] private Text m_ProgressText;
    [Authored] private Button m_ShowProgressBtn;
    [Authored] private Button m_BackBtn;

    private List<AdHandler> m_Handlers = [];

    public void CountShow(string platform)
    {
        m_ProcessMap[platform] = m_ProcessMap.GetValueOrDefault(platform) + 1;
        StoredSettings.SetInt(platform, m_ProcessMap[platform]);
    }

    protected override void OnUIInit()
    {
        m_ShowProgressBtn.OnClick.AddListener(ShowProgress);
        m_BackBtn.OnClick.AddListener(CloseSelfPanel);
        // The renderer reads m_Handlers when a row is drawn, so OnOpen has to replace the list
        // before it sets the count.
        m_ListView.SetCellRenderer((row, index) => row.RequireComponent<VideoItem>().Init(m_Handlers[index], this));
    }

    protected override void OnOpen()
    {
        // An unknown interface gives an empty list, and so no rows.
        m_Handlers = AdsMgr.S.GetAdInterface(VIDEO)?.GetHandlerList() ?? [];
        m_ListView.SetDataCount(m_Handlers.Count);
    }

    /// <summary>
    /// Two shows on platform A and one on B list A with 2 and B with 1, then a total of 3.
    /// </summary>
    private void ShowProgress() => m_ProgressText.Value = m_ProcessMap.Count == 0
        ? "您暂时还未观看过广告"
        : $"恭喜你，{string.Concat(m_ProcessMap.Select(seen => $"已经看{seen.Key}平台{seen.Value}个广告"))}"
            + $"共计观看了{m_ProcessMap.Values.Sum()}个广告";
}
