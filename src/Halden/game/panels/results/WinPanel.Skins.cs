/*
 * Decides which skin a won level offers and runs the steps up to the payout. PrepareOffer settles
 * the choice in OnUIInit. An outfit is offered first, and the percentage count follows; a head is
 * offered only after the count has filled its silhouette. A level without a skin goes from the
 * count straight to OfferPayouts, where the other two paths end as well.
 */
using Vorn;

namespace Halden.Game;

// The skins that levels offer, and the silhouette that fills up towards the next head.
public sealed partial class WinPanel
{
    private const int PercentPerLevel = 25;
    private const int LevelsPerHead = 100 / PercentPerLevel;
    private const float MaskScale = 0.7f;

    /// <summary>
    /// Every fourth level, in step with LevelsPerHead: the silhouette reaches 100% on just these
    /// levels. Change the two together.
    /// </summary>
    private static readonly int[] s_HeadLevels = [4, 8, 12, 16, 20];

    /// <summary>They offer the outfits in the catalogue's order, from the full-body one.</summary>
    private static readonly int[] s_EquipLevels = [1, 5, 9, 13, 14];

    [Authored] private SceneObject panelReward;
    [Authored] private SceneObject light;
    [Authored] private SceneObject rewardRT;
    [Authored] private Slider m_Slider;
    [Authored] private Text m_SliderNum;
    [Authored] private Button m_ClaimRewardBtn;
    [Authored] private Button m_LoseBtn;
    [Authored] private Sprite[] maskBg = [];
    [Authored] private Sprite[] maskFg = [];

    private PlayerReward2 player { get => field ?? throw Unset.For(nameof(player)); set; }
    /// <summary>
    /// No level stands in both level lists, so isHead and isEquip are never true together, and the
    /// code below can treat "not a head" as an outfit.
    /// </summary>
    private bool isHead;
    private bool isEquip;
    private int isHeadId;
    private int isEquipId;
    private bool clickedRewardAd;
    private bool clickedLose;

    /// <summary>There is one decision, even when an advert's reward arrives after the skin was declined.</summary>
    private bool IsSkinDecided => clickedRewardAd || clickedLose;

    private static void ShowMask(Transform holder, Sprite mask)
    {
        holder.RequireComponent<Image>().Sprite = mask;
        holder.UiRect.Resize(mask.Size * MaskScale);
    }

    private void PrepareOffer()
    {
        player = Game.Transform.GetChild(1).RequireComponent<PlayerReward2>();
        player.HideAll();

        int level = Game.m_CurLevelNum;
        // A new silhouette is drawn on level 1 and on the level after each head, such as 5 or 9.
        // Levels between keep the same one, so that it can fill up in steps.
        if (level == 1 || s_HeadLevels.Contains(level - 1))
        {
            Game.RandMaskHeadId();
        }

        // The sprites are indexed by distance from the default head, so both mask arrays must
        // follow the order of the head ids.
        int mask = Game.maskHeadId - Wardrobe.DefaultHeadId;
        ShowMask(m_Slider.Transform, maskBg[mask]);
        ShowMask(m_Slider.Transform.GetChild(0), maskFg[mask]);

        isHead = s_HeadLevels.Contains(level);
        isHeadId = Game.maskHeadId;
        // Level 5 stands at index 1 and gives the id after the full-body outfit. An unlisted level
        // gives index -1 and a meaningless id, which the Contains test below keeps from being
        // offered.
        isEquipId = Wardrobe.FullBodyEquipId + s_EquipLevels.IndexOf(level);
        isEquip = s_EquipLevels.Contains(level) && !Game.CheckUnlock(isEquipId, SkinKind.Equip);
    }

    /// <summary>
    /// After the fourth win the shown level is 5, so the count runs from (5 - 2) % 4 * 25 = 75 to
    /// 100. After the fifth it starts again at 0. The payout buttons stay disabled until
    /// OfferPayouts.
    /// </summary>
    private void DoPercent()
    {
        SetInteractable(false, m_ClaimBtn, m_GetBtn);
        m_Slider.SceneObject.SetActive(true);

        // The shown level has already moved on, so it is 2 after the first win.
        int from = (Game.levelNumForShow - 2) % LevelsPerHead * PercentPerLevel;
        ShowPercent(from);
        Tweens.Count(from, from + PercentPerLevel, 1f, ShowPercent).WithTarget(this).OnComplete(() =>
        {
            if (isHead)
            {
                panelWin.SetActive(false);
                ShowRewardPanel();
            }
            else
            {
                OfferPayouts(plainDelay: 1f);
            }
        });
    }

    private void ShowPercent(int percent)
    {
        m_Slider.Value = percent;
        m_SliderNum.Value = percent + "%";
    }

    private void ShowRewardPanel()
    {
        // The decline button appears a second late, and not at all if the advert has already
        // settled the matter.
        Tweens.Delay(1f, () => m_LoseBtn.SceneObject.SetActive(!IsSkinDecided)).WithTarget(this);
        panelReward.SetActive(true);
        rewardRT.SetActive(true);
        ShowModel(true);
        m_Slider.SceneObject.SetActive(false);

        if (isHead)
        {
            // A head missing from the catalogue gives an empty name, for which the preview hides
            // all its skins and shows nothing.
            player.SetHeadShow(isHeadId, Game.GetHeadInfoById(isHeadId)?.MatName ?? "");
        }
        else
        {
            player.SetEquipShow(isEquipId, Game.GetEquipInfoById(isEquipId)?.MatName ?? "");
        }
    }

    private void ShowModel(bool show)
    {
        player.SceneObject.SetActive(show);
        light.SetActive(show);
    }

    private void OnClaimRewardBtnCB() => PlayRewardAd(nameof(OnClaimRewardBtnCB), () =>
    {
        // Tested inside the reward callback, not before the advert, because the player may decline
        // while the reward is still on its way.
        if (!IsSkinDecided)
        {
            clickedRewardAd = true;
            TakeSkin();
            LeaveRewardPanel();
        }
    });

    private void OnLoseBtnCB()
    {
        if (!IsSkinDecided)
        {
            clickedLose = true;
            LeaveRewardPanel();
        }
    }

    /// <summary>
    /// After a head the count is already done, so the payouts follow and the model stays on show
    /// until Leave hides it. After an outfit the model goes and the count begins.
    /// </summary>
    private void LeaveRewardPanel()
    {
        SetInteractable(false, m_ClaimRewardBtn, m_LoseBtn);
        panelReward.SetActive(false);
        panelWin.SetActive(true);
        if (isHead)
        {
            OfferPayouts(plainDelay: 2f);
        }
        else
        {
            ShowModel(false);
            rewardRT.SetActive(false);
            DoPercent();
        }
    }

    /// <summary>
    /// The skin is unlocked, then put on, and saved last so that both changes are in the saved
    /// data.
    /// </summary>
    private void TakeSkin()
    {
        if (isHead)
        {
            Game.UnlockHead(isHeadId);
            Game.SetHead(isHeadId);
        }
        else
        {
            Game.UnlockEquip(isEquipId);
            Game.SetEquip(isEquipId);
        }

        Game.SaveData();
    }
}
