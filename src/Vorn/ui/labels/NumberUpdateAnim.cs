namespace Vorn;

/// <summary>A label of a big number that counts towards a target.</summary>
public class NumberUpdateAnim : Behaviour
{
    [Authored] private Text? m_ShowNumberLabel;

    private BigInteger m_Number = 0;
    private BigInteger m_TargetNumber = 0;
    private BigInteger m_StepValue = 0;
    private bool m_IsChange;
    private float m_Duration;
    private float m_Passtime;
    private int m_StepCount;
    private string? m_Unit;

    /// <param name="number">What to show now.</param>
    /// <param name="unit">Goes in front of the number.</param>
    public void InitLabel(BigInteger number, string? unit = null)
    {
        m_Unit = unit;
        Show(number);
    }

    /// <summary>A count that is running keeps its pace and its end, and lands on the new target then.</summary>
    public void SetTargetValue(BigInteger num, float dur)
    {
        if (m_IsChange)
        {
            m_TargetNumber = num;
        }
        else if (num != m_Number)
        {
            (m_IsChange, m_Duration, m_TargetNumber, m_StepValue) = (true, dur, num, num - m_Number);
        }
    }

    protected override void OnUpdate()
    {
        if (!m_IsChange || Time.Delta <= 0f)
        {
            return;
        }

        m_Passtime += Time.Delta;
        if (m_Passtime >= m_Duration)
        {
            (m_IsChange, m_Passtime) = (false, 0f);
            Show(m_TargetNumber);
        }
        else
        {
            // The duration is longer than this frame here, so there is at least one step.
            m_StepCount = (int)(m_Duration / Time.Delta);
            Show(m_Number + (m_StepValue / m_StepCount));
        }
    }

    private void Show(BigInteger number)
    {
        m_Number = number;
        (m_ShowNumberLabel ??= GetComponent<Text>())?.Value = m_Unit + number.ToString();
    }
}
