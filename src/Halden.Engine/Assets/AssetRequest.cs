namespace Halden.Engine;

/// <summary>A load that is put off to a later frame. Assets are made on the main thread, so that is where it happens.</summary>
public sealed class AssetRequest(Func<EngineObject?> load) : IWaitable
{
    private readonly long askedInFrame = Time.FrameCount;
    private readonly Lazy<EngineObject?> result = new(load);

    public bool IsDone => Time.FrameCount > askedInFrame;

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>Null until the request is done, and when the load failed.</summary>
    public EngineObject? Asset => IsDone ? result.Value : null;
}
