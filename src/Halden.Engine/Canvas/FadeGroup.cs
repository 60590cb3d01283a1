namespace Halden.Engine;

/// <summary>Fades everything on and below its object, and can take its input away.</summary>
public sealed class FadeGroup : Behaviour
{
    [Authored]
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>When off, the controls below are still hit but do nothing.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    [Authored]
    public bool BlocksHits { get; set; } = true;
}
