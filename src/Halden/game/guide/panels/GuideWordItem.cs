namespace Halden.Game;

/// <summary>A piece of a guide's words with an OK button.</summary>
public class GuideWordItem : Behaviour
{
    [Authored] private Button m_OkBtn;

    public Button okBtn => m_OkBtn;

    public virtual void OnShow()
    {
    }
}
