namespace Halden.Tools.Benchmarking;

/// <summary>Percentiles by nearest rank, so that each is a value that was measured.</summary>
public static class Percentiles
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Max((int)Math.Ceiling(sorted.Length * percent / 100.0) - 1, 0)];
    }
}
