namespace Halden.Desktop.Stage;

/// <summary>Loops a steady level on the left from an enabled source, and on the right from a disabled one.</summary>
public sealed class Jukebox : Behaviour
{
    protected override void OnStart()
    {
        Play(left: short.MaxValue / 2, right: 0);
        Play(left: 0, right: short.MaxValue / 2).Enabled = false;
    }

    private AudioSource Play(short left, short right)
    {
        var source = SceneObject.AddComponent<AudioSource>();
        source.Clip = new AudioClip([left, right, left, right], channels: 2, sampleRate: 22050);
        source.Loop = true;
        source.Play();
        return source;
    }
}
