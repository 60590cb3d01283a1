namespace Halden.Desktop.Stage;

/// <summary>
/// Warns "derailing" and asks for a scene whose content is gone by the time it comes to life, which throws out of the frame
/// that activates it, past every guard of the callbacks.
/// </summary>
public sealed class Derailer : Behaviour
{
    // The frame after the witness's "ready".
    private const int DerailingFrame = 3;

    protected override void OnUpdate()
    {
        if (Time.FrameCount == DerailingFrame)
        {
            EngineLog.Warning("derailing");
            var gone = new SceneObject("Gone");
            gone.Destroy();
            _ = Scenes.LoadAsync(new SceneAsset(gone));
        }
    }
}
