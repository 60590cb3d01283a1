using Vorn;

namespace Halden.Game;

/// <summary>The base of the game's panels.</summary>
/// <remarks>
/// A click on a button X calls <c>OnXBtn</c>, which others may call too. That runs <c>OnXBtnCallBack</c>, which holds the
/// handler <c>OnXBtnCB</c> from the panel's set-up until it closes.
/// </remarks>
public abstract class GamePanel : AbstractPanel
{
    protected static GamePlayManager Game => GamePlayManager.instance;

    protected static void SetInteractable(bool interactable, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>Shows or hides the child that marks a button's state.</summary>
    protected static void ShowMark(Button button, bool show, int child = 1) =>
        button.Transform.GetChild(child).SceneObject.SetActive(show);

    /// <summary>Offers a rewarded advert. The callback comes only when the reward was earned.</summary>
    protected static void PlayRewardAd(string tag, Action rewarded) => GameExtensions.PlayAd(tag, _ => rewarded());
}
