namespace Vorn;

/// <summary>A count label that pops when it is given a new number.</summary>
public class TextCountChanger : Behaviour
{
    [Authored] private Text? m_Label;

    private int m_Count = -1;
    private Tween? m_Tweener;

    /// <summary>Pops only when the count before was above 0.</summary>
    public void SetCount(int count, bool anim = true)
    {
        if (m_Count > 0 && anim)
        {
            m_Tweener?.Kill();
            m_Tweener = Tweens.Sequence(Transform)
                .Append(Transform.TweenScale(1.2f, 0.3f))
                .Append(Transform.TweenScale(1f, 0.2f))
                .OnComplete(() => m_Tweener = null);
        }

        m_Count = count;
        (m_Label ??= GetComponent<Text>())?.Value = count.ToString();
    }
}
