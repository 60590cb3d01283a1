using System.Text;

namespace Vorn;

/// <summary>Makes long numbers easier to read. Main thread only.</summary>
public static class BigIntHelper
{
    private static readonly StringBuilder m_Builder = new();

    /// <summary>Groups the digits from the right with commas, of which none comes right before the last digit.</summary>
    public static string Convert2CurrencyFormat(string msg, int offset = 3)
    {
        m_Builder.Clear();
        for (int i = 0; i < msg.Length; i++)
        {
            m_Builder.Append(msg[i]);
            int toCome = msg.Length - 1 - i;
            if (offset != 0 && toCome >= 2 && toCome % offset == 0 && msg[i] != '-')
            {
                m_Builder.Append(',');
            }
        }

        return m_Builder.ToString();
    }
}
