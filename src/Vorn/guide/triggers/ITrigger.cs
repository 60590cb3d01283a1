namespace Vorn;

/// <summary>A condition of a guide or a step.</summary>
public interface ITrigger : IGuideEntry
{
    /// <summary>It can be read at any time, also before the start.</summary>
    bool isReady { get; }

    /// <summary>The listener is called whenever the state may have changed, and may stop the trigger in that call.</summary>
    void Start(Action<bool, ITrigger>? listener);

    void Stop();
}
