namespace Vorn;

public sealed partial class MsgBox
{
    /// <summary>Counts the messages that have been asked for.</summary>
    internal static int showCount { get; private set; }

    /// <summary>Collects the settings of a message.</summary>
    public sealed class MsgBoxBuilder(bool autoReset)
    {
        private readonly bool m_AutoReset = autoReset;
        private string? m_Title;
        private string? m_Context;
        private bool m_IsModal;
        private Action? m_OkListener;
        private Action? m_CancelListener;
        private MsgBoxUIStyle m_UIStyle = MsgBoxUIStyle.Default;
        private string? m_OKButtonTitle;
        private string? m_CancelButtonTitle;

        public MsgBoxBuilder SetTitle(string? title) => Set(out m_Title, title);

        public MsgBoxBuilder SetContext(string? context) => Set(out m_Context, context);

        /// <summary>A modal box makes every panel below it unresponsive.</summary>
        public MsgBoxBuilder SetModal(bool modal) => Set(out m_IsModal, modal);

        public MsgBoxBuilder SetOkListener(Action? listener) => Set(out m_OkListener, listener);

        public MsgBoxBuilder SetCancelListener(Action? listener) => Set(out m_CancelListener, listener);

        public MsgBoxBuilder SetUIStyle(MsgBoxUIStyle style) => Set(out m_UIStyle, style);

        public MsgBoxBuilder SetOKButtonTitle(string? title) => Set(out m_OKButtonTitle, title);

        public MsgBoxBuilder SetCancelButtonTitle(string? title) => Set(out m_CancelButtonTitle, title);

        /// <summary>Clears everything but the style.</summary>
        public void Reset()
        {
            m_Title = m_Context = m_OKButtonTitle = m_CancelButtonTitle = null;
            m_OkListener = m_CancelListener = null;
            m_IsModal = false;
        }

        public void Show()
        {
            // A copy, because the builder may hold the next message before the panel is ready.
            var message = (MsgBoxBuilder)MemberwiseClone();
            int number = ++showCount;
            if (m_AutoReset)
            {
                Reset();
            }

            // The callback that loads the panel runs at the next re-sort, so after those of later messages.
            UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel, panel =>
            {
                if (number == showCount && panel is MsgBoxPanel box)
                {
                    message.Fill(box);
                }
            });
        }

        private MsgBoxBuilder Set<T>(out T setting, T value)
        {
            setting = value;
            return this;
        }

        private void Fill(MsgBoxPanel box)
        {
            (box.uiStyle, box.title, box.context) = (m_UIStyle, m_Title, m_Context);
            (box.okListener, box.cancelListener) = (m_OkListener, m_CancelListener);
            (box.okButtonTitle, box.cancelButtonTitle) = (m_OKButtonTitle, m_CancelButtonTitle);
            box.hideMask = m_IsModal ? PanelHideMask.UnInteractive : PanelHideMask.None;
        }
    }
}
