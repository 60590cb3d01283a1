namespace Halden.Engine;

/// <summary>Everything that decides where the glyphs of a string go.</summary>
internal readonly record struct TextStyle(Font Font, float Size, float Weight = TextStyle.DefaultWeight, float LineSpacing = 1f)
{
    public const float DefaultWeight = 0.018f;
}
