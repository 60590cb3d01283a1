namespace Halden.Desktop.Rendering;

/// <summary>Marks a stretch of drawing, from its start until it is disposed, for the <see cref="IPassClock"/>.</summary>
public readonly struct TimedPass : IDisposable
{
    private readonly string? name;

    private TimedPass(string name) => this.name = name;

    public static TimedPass Start(string name)
    {
        if (IPassClock.Current is not { } clock)
        {
            return default;
        }

        clock.Begin(name);
        return new TimedPass(name);
    }

    public void Dispose()
    {
        if (name != null)
        {
            IPassClock.Current?.End(name);
        }
    }
}
