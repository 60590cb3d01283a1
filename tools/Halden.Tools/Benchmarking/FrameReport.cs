using Halden.Tools.Playing;

namespace Halden.Tools.Benchmarking;

/// <summary>What the frames of a measured run add up to, as <c>name=value</c> lines.</summary>
/// <param name="Frames">From the heaviest level's home screen to the end of the last advert that is measured.</param>
/// <param name="LevelFrames">
/// How many of them, from the start, show the heaviest level, which the percentiles describe. A home screen may follow them.
/// </param>
public sealed record FrameReport(IReadOnlyList<FrameSample> Frames, int LevelFrames)
{
    /// <summary>A frame that costs this many times the median is one that a player notices.</summary>
    public const double HitchRatio = 2.5;

    /// <summary>What a level's home screen costs in its first second belongs to the level's load.</summary>
    private static int Settling => App.TargetFrameRate;

    private IEnumerable<FrameSample> Level => Frames.Take(LevelFrames);

    public double Median => Level.Select(frame => frame.FrameMs).Percentile(50);

    /// <summary>The frames that count for hitches: all but the first second of each home screen, and the load before it.</summary>
    public IEnumerable<int> Counted
    {
        get
        {
            int nextHome = Enumerable.Range(LevelFrames, Frames.Count - LevelFrames)
                .FirstOrDefault(i => Frames[i].Phase == Phase.Home, Frames.Count);
            return Enumerable.Range(0, Frames.Count)
                .Where(i => i >= Settling && (i < LevelFrames || i >= nextHome + Settling));
        }
    }

    /// <returns>The index of each counted frame that cost over <see cref="HitchRatio"/> x the median.</returns>
    public IEnumerable<int> Hitches()
    {
        double limit = HitchRatio * Median;
        return Counted.Where(i => Frames[i].FrameMs > limit);
    }

    public IEnumerable<string> Lines()
    {
        var running = Level.Where(frame => frame.Phase == Phase.Run).Select(frame => (double)frame.Bytes);
        yield return $"sim_ms_p50={Level.Select(frame => frame.SimMs).Percentile(50):0.00}";
        yield return $"sim_ms_p99={Level.Select(frame => frame.SimMs).Percentile(99):0.00}";
        yield return $"frame_ms_p50={Median:0.00}";
        yield return $"frame_ms_p99={Level.Select(frame => frame.FrameMs).Percentile(99):0.00}";
        yield return $"frame_ms_max={Counted.Select(i => Frames[i].FrameMs).DefaultIfEmpty().Max():0.00}";
        yield return $"hitches={Hitches().Count()}";
        yield return $"alloc_bytes_per_frame={running.Percentile(50):0}";
        var sum = Frames.Aggregate((0, 0, 0), (sum, frame) => Add(sum, frame.Collections));
        yield return $"collections={sum.Item1}/{sum.Item2}/{sum.Item3}";
        yield return $"collections_in_play_gen2={Counted.Select(i => Frames[i]).Where(IsPlay).Sum(frame => frame.Collections.Gen2)}";
        yield return $"compiled_in_play={Counted.Sum(i => Frames[i].Compiled)}";
        foreach (string pass in PassNames())
        {
            var times = Level.Select(frame => frame.Passes!.GetValueOrDefault(pass, double.NaN)).Where(double.IsFinite);
            yield return $"pass_{pass}_ms_p50={times.Percentile(50):0.00}";
        }
    }

    /// <returns>A line for each hitch, with what was going on in that frame.</returns>
    public IEnumerable<string> HitchLines() => Hitches().Select(i => Describe(i, Frames[i]));

    public IEnumerable<string> CsvRows()
    {
        var passes = PassNames().ToList();
        string[] columns = ["frame", "phase", "frame_ms", "sim_ms", "bytes", "main_bytes", "compiled", "gen0", "gen1", "gen2"];
        yield return string.Join(',', [.. columns, .. passes]);
        for (int i = 0; i < Frames.Count; i++)
        {
            var frame = Frames[i];
            var (gen0, gen1, gen2) = frame.Collections;
            var times = passes.Select(pass => $",{frame.Passes!.GetValueOrDefault(pass):0.00}");
            yield return $"{i},{frame.Phase},{frame.FrameMs:0.00},{frame.SimMs:0.00},{frame.Bytes},{frame.MainBytes},{frame.Compiled},{gen0},{gen1},{gen2}"
                + string.Concat(times);
        }
    }

    private static (int, int, int) Add((int, int, int) sum, (int Gen0, int Gen1, int Gen2) more) =>
        (sum.Item1 + more.Gen0, sum.Item2 + more.Gen1, sum.Item3 + more.Gen2);

    private static bool IsPlay(FrameSample frame) =>
        frame.Phase is not (Phase.Loading or Phase.Home or Phase.WinPanel or Phase.Advert);

    private static string Describe(int index, FrameSample frame)
    {
        var passes = frame.Passes?.Where(pass => pass.Value >= 0.05).Select(pass => $" {pass.Key}={pass.Value:0.00}") ?? [];
        var (gen0, gen1, gen2) = frame.Collections;
        return $"hitch frame={index} phase={frame.Phase} ms={frame.FrameMs:0.00} sim_ms={frame.SimMs:0.00} bytes={frame.Bytes}"
            + $" main_bytes={frame.MainBytes} compiled={frame.Compiled}"
            + $" collections={gen0}/{gen1}/{gen2}{string.Concat(passes)}";
    }

    private IEnumerable<string> PassNames() => Frames.SelectMany(frame => frame.Passes?.Keys ?? []).Distinct().Order();
}
