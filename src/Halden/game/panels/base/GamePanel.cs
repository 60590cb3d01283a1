using Vorn;

namespace Halden.Game;

/// <summary>A panel of the game, whose buttons call back for as long as it is open.</summary>
public abstract class GamePanel : AbstractPanel
{
    private Action? m_RemoveCallBacks;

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

    protected void AddCallBack(Button? button, Action callBack)
    {
        if (button != null)
        {
            button.OnClick.AddListener(callBack);
            m_RemoveCallBacks += () => button.OnClick.RemoveListener(callBack);
        }
    }

    protected override void OnClose()
    {
        m_RemoveCallBacks?.Invoke();
        m_RemoveCallBacks = null;
    }
}
