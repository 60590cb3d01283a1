namespace Vorn;

/// <summary>A bar of several images that fill one after the other, in equal steps.</summary>
public class StepProgressBar : Behaviour
{
    [Authored] private Image?[] m_TargetImages = [];
    [Authored] private float m_Progress;

    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Maths.Clamp01(value);
            for (int i = 0; i < m_TargetImages.Length; i++)
            {
                m_TargetImages[i].IfAlive()?.FillAmount = (m_Progress * m_TargetImages.Length) - i;
            }
        }
    }
}
