/*
 * Puts a toast's message into the text component; null leaves the text as it was.
 */
namespace Vorn;

/// <summary>The view of one toast.</summary>
public sealed class FloatMessageItem : Behaviour
{
    [Authored] private Text m_Text;

    public void SetFloatMsg(FloatMsg? msg)
    {
        if (msg != null)
        {
            m_Text.Value = msg.message;
        }
    }
}
