/*
 * Displays one message at a time and reports the player's answer. MsgBox's builder fills in the
 * style, texts and listeners through the setters after the panel has opened; a click then goes
 * through Answer, which runs the matching listener and closes the box unless a newer message has
 * been requested meanwhile. The OK and centre buttons share a listener and a title, because a
 * style shows one or the other.
 */
namespace Vorn;

/// <summary>The panel behind <see cref="MsgBox"/>. Its template has every optional part switched off.</summary>
public class MsgBoxPanel : AbstractPanel
{
    [Authored] private Text m_Title;
    [Authored] private Text m_Context;
    [Authored] private Button m_OkButton;
    [Authored] private Button m_CancelButton;
    [Authored] private Button m_CenterButton;
    [Authored] private Text m_OkButtonText;
    [Authored] private Text m_CancelButtonText;
    [Authored] private Text m_CenterButtonText;

    private MsgBoxUIStyle m_UIStyle;

    public MsgBoxUIStyle uiStyle
    {
        set
        {
            // The field starts at NONE, which matches a template with its parts switched off, so
            // skipping an unchanged style leaves nothing out of date.
            if (m_UIStyle != value)
            {
                m_UIStyle = value;
                ApplyStyle();
            }
        }
    }

    public string? title { set => m_Title.Value = value ?? ""; }

    public string? context { set => m_Context.Value = value ?? ""; }

    /// <summary>
    /// Written to both buttons, as this setter doesn't depend on which of them the style shows.
    /// Null or empty falls back to the English word.
    /// </summary>
    public string? okButtonTitle { set => m_OkButtonText.Value = m_CenterButtonText.Value = string.IsNullOrEmpty(value) ? "OK" : value; }

    public string? cancelButtonTitle { set => m_CancelButtonText.Value = string.IsNullOrEmpty(value) ? "Cancel" : value; }

    public Action? okListener { private get; set; }

    public Action? cancelListener { private get; set; }

    /// <summary>
    /// True only if all bits of the mask are set: Default (1 + 2 + 8 = 11) contains ShowTwoButton
    /// (8) but not ShowOneButton (4). A mask of NONE matches any style.
    /// </summary>
    public static bool CheckBit(MsgBoxUIStyle target, MsgBoxUIStyle mask) => target.HasFlag(mask);

    public bool CheckEnable(MsgBoxUIStyle mask) => CheckBit(m_UIStyle, mask);

    protected override void OnUIInit()
    {
        // The lambdas read the listener at the click, so buttons hooked up once serve whichever
        // message the box holds by then.
        m_OkButton.OnClick.AddListener(() => Answer(okListener));
        m_CenterButton.OnClick.AddListener(() => Answer(okListener));
        m_CancelButton.OnClick.AddListener(() => Answer(cancelListener));
    }

    /// <summary>
    /// Dropped so that a closed box doesn't hold on to its callers or pass an old listener to a
    /// later message.
    /// </summary>
    protected override void OnClose() => okListener = cancelListener = null;

    private void ApplyStyle()
    {
        bool hasTwoButtons = CheckEnable(MsgBoxUIStyle.ShowTwoButton);
        m_Title.SceneObject.SetActive(CheckEnable(MsgBoxUIStyle.ShowTitle));
        m_Context.SceneObject.SetActive(CheckEnable(MsgBoxUIStyle.ShowContext));
        m_OkButton.SceneObject.SetActive(hasTwoButtons);
        m_CancelButton.SceneObject.SetActive(hasTwoButtons);
        // Two buttons take precedence: a style with both button bits (4 + 8) hides the centre one.
        m_CenterButton.SceneObject.SetActive(!hasTwoButtons && CheckEnable(MsgBoxUIStyle.ShowOneButton));
    }

    private void Answer(Action? listener)
    {
        // Noted before the listener runs. If the count is 3 here and the listener shows another
        // message, it becomes 4 at once, and the box stays open for that message.
        int answered = MsgBox.showCount;
        EngineLog.Guard(listener);

        // A listener may have put the next message into this very box.
        if (answered == MsgBox.showCount)
        {
            CloseSelfPanel();
        }
    }
}
