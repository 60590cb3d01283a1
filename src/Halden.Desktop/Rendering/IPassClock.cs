namespace Halden.Desktop.Rendering;

/// <summary>Hears where each drawing pass begins and ends, so that a tool can learn what each one costs.</summary>
public interface IPassClock
{
    /// <summary>The clock that hears the passes. While there is none, marking a pass costs a null check.</summary>
    static IPassClock? Current { get; set; }

    void Begin(string pass);

    void End(string pass);
}
