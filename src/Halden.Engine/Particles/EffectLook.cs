namespace Halden.Engine;

/// <summary>The pictures that an effect can be drawn with when it has no material of its own.</summary>
public enum EffectLook
{
    /// <summary>A spot that fades towards its edge.</summary>
    Glow,

    Disc,

    /// <summary>A heap of round billows, lit from above: keep it nearly upright.</summary>
    Puff,

    Ring,

    /// <summary>Five blunt points.</summary>
    Star,

    /// <summary>Four sharp points.</summary>
    Sparkle,

    /// <summary>With round corners, for confetti and chips.</summary>
    Square,
}
