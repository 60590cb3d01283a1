/*
 * UpdateUI fills the panel from the adapter's selfUserInfo, or asks the adapter for a refresh
 * while that is null. OnFBRefreshPlayerInfoEvent runs it again, so the panel fills itself in once
 * the user is known.
 */
namespace Vorn;

/// <summary>Shows the player's own picture, name, score and rank.</summary>
public sealed class FBPlayerInfoPanel : AbstractPanel
{
    [Authored] private FBPhotoView m_HighQualityIcon;
    [Authored] private FBPhotoView m_LowQualityIcon;
    [Authored] private Button m_CloseButton;
    [Authored] private Text m_NameLabel;
    [Authored] private Text m_ScoreLabel;
    [Authored] private Text m_RankLabel;

    public void ShowLoadingUI()
    {
    }

    protected override void OnUIInit() => m_CloseButton.OnClick.AddListener(CloseSelfPanel);

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        RegisterEvent(SDKEventID.OnFBRefreshPlayerInfoEvent, OnRefreshPlayerInfo);
    }

    protected override void OnPanelOpen(params object[] args) => UpdateUI();

    /// <summary>
    /// Only two arguments of which the second is false count as a failure; a list of any other
    /// shape, even an empty one, updates the panel.
    /// </summary>
    private void OnRefreshPlayerInfo(int key, params object[] args)
    {
        // Asking again at every failure would never end while the network is down.
        if (args is not [_, false])
        {
            UpdateUI();
        }
    }

    private void UpdateUI()
    {
        // While there is no user, the labels and pictures keep what they showed before, and
        // drawing is left to a later event.
        if (FacebookSocialAdapter.S.selfUserInfo is not { } self)
        {
            FacebookSocialAdapter.S.RefreshSelfPlayerInfo();
            return;
        }

        m_NameLabel.Value = self.userName;
        m_ScoreLabel.Value = self.gameSocre.ToString();
        m_RankLabel.Value = self.rank.ToString();
        m_HighQualityIcon.userBase = self;
        m_LowQualityIcon.userBase = self;
    }
}
