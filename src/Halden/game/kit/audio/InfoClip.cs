namespace Ostrova.Game;

/// <summary>A sound with the volume to play it at.</summary>
public sealed class InfoClip
{
    public AudioClip? clip;
    public float volume = 1f;
}
