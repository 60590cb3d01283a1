using Vorn;

namespace Halden.Game;

/// <summary>The base of the guide's speech bubbles. They close when they have faded out.</summary>
public abstract class AbstractWordsPanel : AbstractAnimPanel
{
    protected const int TEXT_ITEM = 1;
    protected const int TARGET_ITEM = 2;
    protected const int OFFSET_ITEM = 3;

    [Authored] protected Transform m_Guide;
    [Authored] protected Text m_TipText;

    private AnimatedElement element => RequireComponent<AnimatedElement>();

    /// <summary>Fades out and closes. A panel that has nothing to fade closes at once.</summary>
    public void Dismiss()
    {
        if (hasOpen && element.IsVisible)
        {
            HideSelfWithAnim();
        }
        else
        {
            UIMgr.S.ClosePanel(this);
        }
    }

    protected abstract void ShowWords(GuideParams items);

    protected sealed override void OnPanelOpen(params object[] args)
    {
        // The next step's words arrive while the last one's are fading, and must not be closed with those.
        if (!element.IsVisible)
        {
            element.Play(show: true);
        }

        ShowWords(new GuideParams(args));
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }
}
