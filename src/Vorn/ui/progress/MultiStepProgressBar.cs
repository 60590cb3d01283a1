namespace Vorn;

/// <summary>A bar of several images that fill one after the other, each for its own share of the progress.</summary>
public class MultiStepProgressBar : Behaviour
{
    // Takes the shares from the images' widths.
    [Authored] private bool m_AutoBiild;
    [Authored] private Image?[] m_TargetImages = [];
    [Authored] private float[] m_Precents = [];

    public float progress
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            float before = 0f;
            for (int i = 0; i < Math.Min(m_TargetImages.Length, m_Precents.Length); i++)
            {
                // A step without a share is full as soon as the progress has passed it.
                float past = field - before;
                m_TargetImages[i].IfAlive()?.FillAmount = m_Precents[i] > 0f ? past / m_Precents[i] : past > 0f ? 1f : 0f;
                before += m_Precents[i];
            }
        }
    }

    protected override void OnWake()
    {
        if (m_AutoBiild)
        {
            m_Precents = Array.ConvertAll(m_TargetImages, image => Maths.Ratio(image?.UiRect.Width ?? 0f, this.UiRect.Width));
        }
    }
}
