/*
 * Gathers a message's settings through chained setters and hands them to the panel once that has
 * loaded. Each setter replaces the builder's immutable Message, and Show takes that value together
 * with a number from the static counter, which all builders share. The panel's callback compares
 * its number with the counter, so that only the latest request fills the box.
 */
namespace Vorn;

public sealed partial class MsgBox
{
    /// <summary>Counts the messages that have been asked for.</summary>
    internal static int showCount { get; private set; }

    /// <summary>Collects the settings of a message.</summary>
    public sealed class MsgBoxBuilder(bool autoReset)
    {
        private Message m_Message = new(MsgBoxUIStyle.Default);

        public MsgBoxBuilder SetTitle(string? title) => Keep(m_Message with { Title = title });

        public MsgBoxBuilder SetContext(string? context) => Keep(m_Message with { Context = context });

        /// <summary>A modal box makes every panel below it unresponsive.</summary>
        public MsgBoxBuilder SetModal(bool modal) => Keep(m_Message with { IsModal = modal });

        public MsgBoxBuilder SetOkListener(Action? listener) => Keep(m_Message with { OkListener = listener });

        public MsgBoxBuilder SetCancelListener(Action? listener) => Keep(m_Message with { CancelListener = listener });

        public MsgBoxBuilder SetUIStyle(MsgBoxUIStyle style) => Keep(m_Message with { Style = style });

        public MsgBoxBuilder SetOKButtonTitle(string? title) => Keep(m_Message with { OkTitle = title });

        public MsgBoxBuilder SetCancelButtonTitle(string? title) => Keep(m_Message with { CancelTitle = title });

        /// <summary>Clears everything but the style.</summary>
        public void Reset() => m_Message = new Message(m_Message.Style);

        /// <summary>
        /// Settings and number are taken at the call, so neither the reset below nor later setter
        /// calls reach a message that is still waiting for its panel.
        /// </summary>
        public void Show()
        {
            (var message, int number) = (m_Message, ++showCount);
            if (autoReset)
            {
                Reset();
            }

            // The callback that loads the panel runs at the next re-sort, so after those of later messages.
            UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel, panel =>
            {
                // Two calls made before either callback runs get, say, numbers 1 and 2. The
                // counter then stands at 2, so the first message is dropped, listeners included,
                // and the second fills the box.
                if (number == showCount && panel is MsgBoxPanel box)
                {
                    message.Fill(box);
                }
            });
        }

        private MsgBoxBuilder Keep(Message message)
        {
            m_Message = message;
            return this;
        }

        /// <summary>
        /// Only the style is required. The rest default to null or false, which lets Reset clear
        /// them by building a new value.
        /// </summary>
        private readonly record struct Message(
            MsgBoxUIStyle Style,
            string? Title = null,
            string? Context = null,
            bool IsModal = false,
            Action? OkListener = null,
            Action? CancelListener = null,
            string? OkTitle = null,
            string? CancelTitle = null)
        {
            public void Fill(MsgBoxPanel box)
            {
                (box.uiStyle, box.title, box.context) = (Style, Title, Context);
                (box.okListener, box.cancelListener) = (OkListener, CancelListener);
                (box.okButtonTitle, box.cancelButtonTitle) = (OkTitle, CancelTitle);
                box.hideMask = IsModal ? PanelHideMask.UnInteractive : PanelHideMask.None;
            }
        }
    }
}
