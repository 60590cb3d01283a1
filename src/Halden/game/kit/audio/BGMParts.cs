namespace Ostrova.Game;

/// <summary>A piece of music: an intro that plays once and a loop that follows it. Either may be missing.</summary>
public sealed class BGMParts
{
    public AudioClip? intro;
    public AudioClip? loop;
}
