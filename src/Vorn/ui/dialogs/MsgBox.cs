namespace Vorn;

/// <summary>Shows a message with one or two buttons over all other panels. There is one box, and the last message has it.</summary>
public sealed partial class MsgBox : TSingleton<MsgBox>
{
    private readonly MsgBoxBuilder m_TempBuilder = new(autoReset: true);

    public static void Show(
        string? title,
        string? context,
        bool modal = true,
        MsgBoxUIStyle style = MsgBoxUIStyle.Default,
        Action? okCallback = null,
        Action? cancelCallback = null,
        string? okTitle = null,
        string? cancelTitle = null) =>
        S.m_TempBuilder
            .SetTitle(title)
            .SetContext(context)
            .SetModal(modal)
            .SetUIStyle(style)
            .SetOkListener(okCallback)
            .SetCancelListener(cancelCallback)
            .SetOKButtonTitle(okTitle)
            .SetCancelButtonTitle(cancelTitle)
            .Show();

    /// <summary>A builder that keeps its settings from one showing to the next.</summary>
    public static MsgBoxBuilder CreateBuilder() => new(autoReset: false);
}
