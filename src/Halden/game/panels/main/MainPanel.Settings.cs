/*
 * Slides the settings drawer open and shut, and flips the music, sound and vibration switches
 * inside it. InitSettings must run first, because it records the authored open layout that
 * MoveDrawer later animates towards. Each switch changes its flag in Game, passes the new state
 * on, stores it as 1 or 0 and redraws the marks.
 */
using Vorn;

namespace Halden.Game;

// The settings drawer and its three switches.
public sealed partial class MainPanel
{
    /// <summary>How far the score box makes way for the open drawer.</summary>
    private const float ScoreDrop = 180f;

    [Authored] private Button m_SettingBtn;
    [Authored] private Button m_MusicBtn;
    [Authored] private Button m_SoundBtn;
    [Authored] private Button m_VibrateBtn;
    [Authored] private SceneObject m_SettingAnimNode;

    private UiRect bg { get => field ?? throw Unset.For(nameof(bg)); set; }
    private float bgMinHeight;
    private float bgMaxHeight;
    private (UiRect Item, float OpenY)[] m_DrawerItems = [];
    private Vector2 assTransInitPos;
    private bool m_IsSettingOpen;
    private bool m_IsAnim;

    private static bool IsBuzzOn => Game.buzzFlag == 1;

    /// <summary>
    /// The authored layout is the open one. Heights and item positions are read before they are
    /// overwritten with the closed values; in the other order the drawer would have nothing to open
    /// to.
    /// </summary>
    private void InitSettings()
    {
        var drawer = m_SettingBtn.Transform.Parent ?? Transform;
        bg = drawer.GetChild(0).UiRect;
        (bgMinHeight, bgMaxHeight) = (drawer.UiRect.Height, bg.Height);
        bg.SizeDelta = bg.SizeDelta.WithY(bgMinHeight);

        m_DrawerItems = [.. m_SettingAnimNode.Transform.Children.Select(item => (item.UiRect, item.UiRect.AnchoredPosition.Y))];
        foreach (var (item, _) in m_DrawerItems)
        {
            item.AnchoredPosition = item.AnchoredPosition.WithY(0f);
        }

        assTransInitPos = m_AssTrans.AnchoredPosition;
        m_SettingAnimNode.SetActive(false);
    }

    private void OnSetBtnCB()
    {
        ShowSwitches();
        MoveDrawer(open: !m_IsSettingOpen);
    }

    private void OnCloseSettingUI(int key, params object[] args) => MoveDrawer(open: false);

    /// <summary>
    /// A request made during a move is dropped, not queued, and so is one for the state already
    /// reached. m_IsSettingOpen changes only when the background's tween completes, the longest of
    /// the drawer's own moves.
    /// </summary>
    private void MoveDrawer(bool open)
    {
        if (m_IsAnim || m_IsSettingOpen == open)
        {
            return;
        }

        var ease = open ? Ease.OutBack : Ease.InBack;
        m_IsAnim = true;
        bg.TweenSizeDelta(bg.SizeDelta.WithY(open ? bgMaxHeight : bgMinHeight), 0.4f).WithEase(ease)
            .OnComplete(() => (m_IsAnim, m_IsSettingOpen) = (false, open));

        m_SettingAnimNode.SetActive(true);
        foreach (var (item, openY) in m_DrawerItems)
        {
            item.TweenAnchoredY(open ? openY : 0f, 0.3f).WithEase(ease);
        }

        // The target is worked out from the recorded position, not the current one, so repeated
        // moves do not drift: a box at -100 goes to -280 and back to -100.
        if (!isReload)
        {
            m_AssTrans.TweenAnchoredY(assTransInitPos.Y - (open ? ScoreDrop : 0f), open ? 0.3f : 0.4f).WithEase(ease);
        }
    }

    private void OnMusicBtnCB()
    {
        AudioMgr.S.isMusicEnable = Game.m_MusicOn = !Game.m_MusicOn;
        StoreSwitch(GamePlayManager.MusicKey, Game.m_MusicOn);
    }

    private void OnSoundBtnCB()
    {
        AudioMgr.S.isSoundEnable = Game.m_SoundOn = !Game.m_SoundOn;
        StoreSwitch(GamePlayManager.SoundKey, Game.m_SoundOn);
    }

    private void OnVibrateBtnCB()
    {
        // IsBuzzOn is computed from buzzFlag, so the two lines below already pass on the new
        // state.
        Game.buzzFlag = IsBuzzOn ? 0 : 1;
        DataClassHandler<GameData>.data?.SetVibrateState(IsBuzzOn);
        StoreSwitch(GamePlayManager.BuzzKey, IsBuzzOn);
    }

    /// <summary>
    /// Call this after the flag in Game has changed, since ShowSwitches reads the flags and not the
    /// argument.
    /// </summary>
    private void StoreSwitch(string key, bool on)
    {
        StoredSettings.SetInt(key, on ? 1 : 0);
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        ShowMark(m_MusicBtn, Game.m_MusicOn);
        ShowMark(m_SoundBtn, Game.m_SoundOn);
        ShowMark(m_VibrateBtn, Game.buzzFlag == 0);
    }
}
