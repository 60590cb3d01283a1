namespace Vorn;

/// <summary>A point in any number of dimensions, with the score that a <see cref="VectorEngine"/> gave it last.</summary>
public class VectorData
{
    private readonly float[] m_VectorRawData;
    private readonly int m_VectorDimension;

    public VectorData(int dimension = 2)
    {
        m_VectorDimension = dimension;
        m_VectorRawData = new float[vectorDimension];
    }

    /// <summary>The constructor reads it, so an override must not depend on state.</summary>
    public virtual int vectorDimension => m_VectorDimension;

    /// <summary>What is written goes through <see cref="AdjustValue"/>.</summary>
    public float vectorScore { get; set => field = AdjustValue(value); }

    public float this[int index] { get => m_VectorRawData[index]; set => m_VectorRawData[index] = value; }

    public virtual float AdjustValue(float value) => value;
}
