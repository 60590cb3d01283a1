using System.Collections.Concurrent;

namespace Halden.Tools.Playing;

/// <summary>
/// Notices a game that has logged an error, an exception or a name that an animator lacks, or that stands still although it
/// is being played.
/// </summary>
public sealed class Watchdog
{
    private const float PatienceSeconds = 30;

    private readonly ConcurrentQueue<LogEntry> errors = [];
    private (Phase Phase, int Distance, int Score, int Castle) progress;

    public Watchdog() => EngineLog.Logged += entry =>
    {
        if (GameStart.IsTrouble(entry))
        {
            errors.Enqueue(entry);
        }
    };

    /// <summary>The first trouble, if there has been one.</summary>
    public string? Error => errors.TryPeek(out var first) ? first.Message : null;

    /// <summary>For how long the game has stood still, in real time without stalls.</summary>
    public float IdleSeconds { get; private set; }

    /// <summary>Ask every frame. Null as long as something has changed lately.</summary>
    public string? FindLockUp()
    {
        var now = Sight.Runner is { } runner
            ? (Sight.Phase, (int)runner.Transform.Position.Z, Sight.Game.curScore, Sight.Game.curCastleHp)
            : default;
        (progress, IdleSeconds) = (now, now == progress ? IdleSeconds + Time.RealDelta : 0f);
        return IdleSeconds > PatienceSeconds ? $"stuck in {progress.Phase} at z {progress.Distance}" : null;
    }
}
