/*
 * Copies the adapter's ranking into m_DataArray, from which OnCellRenderer fills one FBRankCell
 * per index. UpdateUI, run on opening and after a login event, also asks for new scores when they
 * are due. A score event runs only UpdateList, so an arriving ranking does not set off another
 * request.
 */
namespace Vorn;

/// <summary>The ranking of the player and their friends. It is ready to show once there is somebody in it.</summary>
public sealed class FBRankPanel : AbstractPanel
{
    private const int RANK_LIMIT = 30;

    [Authored] private Button? m_LoginButton;
    [Authored] private USimpleListView m_ListView;
    [Authored] private Button? m_CloseButton;

    private FacebookUserInfo[] m_DataArray = [];
    private bool m_IsReadyShow;
    private Action? m_ReadyShowCallback;

    /// <summary>
    /// The listener hears of changes only: setting true twice calls it once. One registered after
    /// the change is not told, and has to read the property.
    /// </summary>
    public bool isReady2Show
    {
        get => m_IsReadyShow;
        set
        {
            if (m_IsReadyShow != value)
            {
                m_IsReadyShow = value;
                m_ReadyShowCallback?.Invoke();
            }
        }
    }

    /// <summary>Sets what runs whenever <see cref="isReady2Show"/> changes.</summary>
    public void RegisterReadyShowListener(Action? callback) => m_ReadyShowCallback = callback;

    public void UpdateUI()
    {
        var adapter = FacebookSocialAdapter.S;
        m_LoginButton?.SceneObject.SetActive(!adapter.isPublishLoggedIn);
        if (adapter.isRankDataNeedRefresh)
        {
            adapter.RefreshRankScore(RANK_LIMIT);
        }

        // Shows the ranking already held; newer scores are drawn when their event arrives.
        UpdateList();
    }

    protected override void OnUIInit()
    {
        m_LoginButton?.OnClick.AddListener(FBHelper.S.Login);
        m_CloseButton?.OnClick.AddListener(CloseSelfPanel);
    }

    protected override void OnOpen()
    {
        RegisterEvent(SDKEventID.OnFBLoginEvent, (_, _) => UpdateUI());
        RegisterEvent(SDKEventID.OnFBRefreshRankScoreEvent, (_, _) => UpdateList());
        // Set before UpdateUI, so that the renderer is in place when the list gets its count.
        m_ListView.SetCellRenderer(OnCellRenderer);
        UpdateUI();
    }

    private void UpdateList()
    {
        // A copy, so that a rebuilt ranking cannot shift the rows between two updates. The users
        // in it are shared, not copied.
        m_DataArray = [.. FacebookSocialAdapter.S.allGamerUserInfoList];
        bool hasUsers = m_DataArray.Length > 0;
        isReady2Show = hasUsers;
        m_ListView.SceneObject.SetActive(hasUsers);
        if (hasUsers)
        {
            m_ListView.SetDataCount(m_DataArray.Length);
        }
    }

    private void OnCellRenderer(Transform root, int index)
    {
        // An empty ranking hides the list without resetting its count, so an index may lie beyond
        // the array; that cell is left as it is.
        if (m_DataArray.ElementAtOrDefault(index) is { } user)
        {
            root.RequireComponent<FBRankCell>().SetData(user, index);
        }
    }
}
