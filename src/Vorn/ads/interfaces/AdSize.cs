/*
 * Pairs a width and a height as a value, so two sizes with the same numbers are equal.
 */
namespace Vorn;

/// <summary>The size of a banner, in dp.</summary>
[Authored]
public record struct AdSize(int width, int height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize WideSkyscraper = new(120, 600);
    public static readonly AdSize SmartBanner = new(-1, -2);

    /// <summary>
    /// Declared by hand, these fields replace the properties that the record would otherwise
    /// generate.
    /// </summary>
    public int width = width;
    public int height = height;
}
