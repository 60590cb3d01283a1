namespace Halden.Engine;

/// <summary>Plays clips, on real time. Switched off it is silent; a looping one plays again when it is switched back on.</summary>
public sealed class AudioSource : Behaviour
{
    private Voice? main;

    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool Mute { get; set; }

    [Authored]
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    [Authored]
    public float Pitch { get; set => field = float.MaxNumber(value, 0f); } = 1f;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start, now or after some seconds.</summary>
    public void Play(double delay = 0)
    {
        Mixer.Remove(voice => voice == main);
        IsPaused = false;
        if (IsRunning && Clip != null)
        {
            Mixer.Add(main = new Voice(this, Clip, 1f, mayLoop: true, delay));
        }
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1f)
    {
        if (IsRunning)
        {
            Mixer.Add(new Voice(this, clip, volume, mayLoop: false, delay: 0));
        }
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        IsPaused = false;
        Silence();
    }

    protected override void OnEnable()
    {
        if (Loop && !IsPaused)
        {
            Play();
        }
    }

    protected override void OnDisable() => Silence();

    private void Silence() => Mixer.Remove(voice => voice.Source == this);
}
