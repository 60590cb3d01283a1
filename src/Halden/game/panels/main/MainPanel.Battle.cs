/*
 * Runs the battle's part of the main panel from event handlers. OnReloadAmo flies the ammunition
 * into its slot and then sends BattleStart, for which OnBattleStart brings up the aim star and the
 * castle's bar. While the fight lasts, aim events place the enemy's bar and the tip, and
 * OnCastleReduceHp passes damage to the game manager. Both endings, a broken castle and a cleared
 * field, switch aiming off through ShowAimStar.
 */
using Vorn;

namespace Halden.Game;

// The battle: the ammunition, the aim marks, both kinds of hit points and the reward for clearing the field.
public sealed partial class MainPanel
{
    private const float MonsterBarScale = 0.6f;
    private const float ArrowsNear = 46f;
    private const float ArrowsFar = 66f;

    private static readonly Vector2 s_AmoSize = new(168f, 108f);

    [Authored] private UiRect m_AmoTrans;
    [Authored] private Slider m_CastleProgress;
    [Authored] private Text m_CastleText;
    [Authored] private Image m_BeHitFx;
    [Authored] private Slider m_HpBar;
    [Authored] private Text m_HpBarText;
    [Authored] private FadeGroup m_HpBarCanvasGroup;
    [Authored] private UiRect aimStar;
    [Authored] private Image aimImage;
    [Authored] private FadeGroup m_AimTip;

    private bool isReload;

    /// <summary>
    /// The text reads the value back from the bar, so the two agree. Rounding up shows 0.4 as 1%,
    /// so a sliver of life never reads as 0%.
    /// </summary>
    private static void ShowPercent(Slider bar, Text text, float percent)
    {
        bar.Value = percent;
        text.Value = $"{MathF.Ceiling(bar.Value)}%";
    }

    private void OnReloadAmo(int key, params object[] args)
    {
        isReload = true;
        // An earlier tween of the same rectangle would pull against this one.
        Tweens.Kill(m_AssTrans);
        // Growing and centring share the first 0.2 seconds and the flight takes 0.8, so
        // BattleStart goes out after one second.
        new Sequence()
            .Append(m_AssTrans.TweenSizeDelta(s_AmoSize, 0.2f))
            .Join(m_AssTrans.TweenAnchoredX(0f, 0.2f))
            .Append(m_AssTrans.TweenAnchoredPosition(m_AmoTrans.AnchoredPosition, 0.8f).WithEase(Ease.OutBack))
            .OnComplete(() => SendEvent(EventID.BattleStart));
    }

    private void OnBattleStart(int key, params object[] args)
    {
        aimStar.AnchoredPosition = Vector2.Zero;
        ShowAimStar(true);
        m_LevelText.Transform.Parent?.SceneObject.SetActive(false);
        m_CastleProgress.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Moves the mark and the player's leave to aim together, so that neither is on without the
    /// other.
    /// </summary>
    private void ShowAimStar(bool show)
    {
        aimStar.SceneObject.SetActive(show);
        Game.playerCtl.canAim = show;
    }

    /// <summary>
    /// Expects at least four children in the order left, right, up, down. They spread to 46 and
    /// then to 66, 0.3 seconds each. The motion runs on unseen, and ShowAimTip only changes the
    /// alpha.
    /// </summary>
    private void StartAimTip()
    {
        var arrows = m_AimTip.Transform.Children;
        var motion = new Sequence();
        foreach (float reach in (ReadOnlySpan<float>)[ArrowsNear, ArrowsFar])
        {
            motion.Append(arrows[0].TweenLocalX(-reach, 0.3f).WithEase(Ease.InOutSine))
                .Join(arrows[1].TweenLocalX(reach, 0.3f).WithEase(Ease.InOutSine))
                .Join(arrows[2].TweenLocalY(reach, 0.3f).WithEase(Ease.InOutSine))
                .Join(arrows[3].TweenLocalY(-reach, 0.3f).WithEase(Ease.InOutSine));
        }

        motion.WithLoops(Tween.Forever);
        m_AimTip.Alpha = 0f;
    }

    private void ShowAimTip(int key, params object[] args)
    {
        if (args is [HudMark.Show, Vector3 viewport, ..])
        {
            m_AimTip.Alpha = 1f;
            // Scales a viewport position to pixels: (0.5, 0.25) on a 1080 by 1920 screen gives
            // (540, 480).
            m_AimTip.UiRect.AnchoredPosition = viewport.XY * Screen.Size;
        }
        else
        {
            m_AimTip.Alpha = 0f;
        }
    }

    private void OnAimEnemy(int key, params object[] args)
    {
        // Anything but a full set of show arguments means that no enemy is aimed at, and the bar
        // fades out.
        if (args is not [HudMark.Show, Vector3 onScreen, float percent, ..])
        {
            aimImage.Color = Color.White;
            m_HpBarCanvasGroup.TweenAlpha(0f, 0.5f);
            return;
        }

        aimImage.Color = Color.Red;
        m_HpBar.Transform.LocalScale = new Vector3(Game.playerCtl.Spawner.isBoss ? 1f : MonsterBarScale);
        m_HpBar.UiRect.AnchoredPosition = onScreen.XY;
        ShowPercent(m_HpBar, m_HpBarText, percent);
        // Stops a fade still running from the last lost aim, which would draw the alpha back to 0.
        Tweens.Kill(m_HpBarCanvasGroup);
        m_HpBarCanvasGroup.Alpha = 1f;
    }

    // A panel over the battle, such as the offer of more ammunition, hides the bar, which would peek out around it.
    private void HideEnemyBarWhenCovered()
    {
        if (m_HpBarCanvasGroup.Alpha > 0f && UIMgr.S.HasTopPanelInPanel(UIID.MainPanel))
        {
            // The fade has to stop first here too, or it would write its own alpha over the 0.
            Tweens.Kill(m_HpBarCanvasGroup);
            m_HpBarCanvasGroup.Alpha = 0f;
        }
    }

    private void OnCastleReduceHp(int key, params object[] args)
    {
        if (args is not [int damage, ..])
        {
            return;
        }

        // A new hit restarts the flash. The sequence below names the image as its target so that
        // this call can find it.
        Tweens.Kill(m_BeHitFx);
        new Sequence()
            .Append(m_BeHitFx.TweenAlpha(1f, 0.1f).WithEase(Ease.OutQuad))
            .Append(m_BeHitFx.TweenAlpha(0f, 0.2f).WithEase(Ease.InSine))
            .WithTarget(m_BeHitFx);

        // True means that this hit broke the castle. The bar is still updated afterwards, so it
        // shows the final value.
        if (Game.ReduceCastleHp(damage))
        {
            ShowAimStar(false);
            SendEvent(EventID.CastleBroken);
        }

        // Multiplying first keeps a whole percentage whole, so that rounding up doesn't add one.
        ShowPercent(m_CastleProgress, m_CastleText, Maths.Ratio(Game.curCastleHp * 100f, Game.maxCastleHp));
    }

    private void OnFinishClear(int key, params object[] args)
    {
        // The first argument must be an int, as the cast throws on anything else.
        int reward = (int)args[0];
        ShowAimStar(false);
        // The burst stops at 50 diamonds, but the balance gets the whole reward: 80 shows 50 and
        // pays 80.
        BurstDimonds(reward);
        TweenDimondValue(Game.m_DimondNum + reward);
    }
}
