namespace Halden.Engine;

/// <summary>A scene load that is spread over frames: one reads the file, a later one brings the scene to life.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress of a scene that is read and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Func<SceneAsset?> read;
    private readonly bool additive;
    private SceneAsset? asset;

    internal SceneLoad(Func<SceneAsset?> read, bool additive) => (this.read, this.additive) = (read, additive);

    public float Progress { get; private set; }

    /// <summary>While false, the load stays at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>The scene is unknown or broken. The load is done, and the scenes are as they were.</summary>
    public bool Failed { get; private set; }

    internal void Advance()
    {
        if (asset == null)
        {
            asset = read();
            IsDone = Failed = asset == null;
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Scenes.Load(asset, additive);
            (IsDone, Progress) = (true, 1f);
        }
    }
}
