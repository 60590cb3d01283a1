namespace Vorn;

/// <summary>Ranks points by their weighted distance from a target.</summary>
public class VectorEngine(int dimension, float[]? weight = null)
{
    // An axis on which the target has less than this share of the source's value doesn't score.
    private const float LowestScoringRatio = 0.8f;

    private readonly List<VectorData> m_SourceDataList = [];
    private float[] m_DiamensionWeight = weight ?? [.. Enumerable.Repeat(1f, dimension)];

    /// <summary>Scores one axis by the ratio of the two values: best at 1.2.</summary>
    public static float CalculateSingleAxis(float target, float source) => (target / source) switch
    {
        < 1.2f and var ratio => RisingScore(ratio),
        < 2f and var ratio => ((ratio - 1.2f) * -1000f) + 300f,
        _ => 100f,
    };

    public void SetDiamensionWeight(float[] weight) => m_DiamensionWeight = weight;

    public void AddSourceData(VectorData data) => m_SourceDataList.Add(data);

    public void AddSourceData(VectorData[] data) => m_SourceDataList.AddRange(data);

    /// <summary>Scores every item and puts the nearest first.</summary>
    public void SortData(VectorData target)
    {
        foreach (var item in Enumerable.Reverse(m_SourceDataList))
        {
            item.vectorScore = SqrMagnitude(target, item);
        }

        m_SourceDataList.Sort(static (a, b) => a.vectorScore.CompareTo(b.vectorScore));
    }

    public VectorData? Query(VectorData target)
    {
        SortData(target);
        return GetData(0);
    }

    public VectorData? GetData(int index) => m_SourceDataList.ElementAtOrDefault(index);

    public float SqrMagnitude(VectorData target, VectorData source)
    {
        float sum = 0f;
        for (int i = 0; i < target.vectorDimension; i++)
        {
            sum += WeightedSquare(target, source, i);
        }

        return sum;
    }

    /// <summary>The distance plus a score for each axis's ratio, over the axes that score. One whose source is 0 doesn't.</summary>
    public float SqrMagnitude2(VectorData target, VectorData source)
    {
        float sum = 0f;
        for (int i = 0; i < target.vectorDimension; i++)
        {
            if (Maths.Ratio(target[i], source[i]) is >= LowestScoringRatio and var ratio)
            {
                sum += (ratio < 1.2f ? RisingScore(ratio) : ((ratio - 1.5f) * -50f) + 200f) + WeightedSquare(target, source, i);
            }
        }

        return sum;
    }

    private static float RisingScore(float ratio) => ratio switch
    {
        < LowestScoringRatio => 0f,
        < 1f => ratio * 100f,
        _ => ((ratio - 1f) * 1000f) + 100f,
    };

    private float WeightedSquare(VectorData target, VectorData source, int axis) =>
        m_DiamensionWeight[axis] * (target[axis] - source[axis]) * (target[axis] - source[axis]);
}
