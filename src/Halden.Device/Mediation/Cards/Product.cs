namespace Halden.Device;

/// <summary>An invented thing that the cards advertise. Its picture lies in "Adverts/Products" under its name.</summary>
public sealed record Product(string Name, string Category, string Slogan, string Action, Color Light, Color Deep)
{
    public const int Rating = 5;

    private static int served;

    public static IReadOnlyList<Product> All { get; } =
    [
        new("Zingleberry", "Sparkling berry pop", "Bubbles that\nbounce back!", "SIP", Color.Hex("ff8fb8"), Color.Hex("b3206e")),
        new("Purrbit", "A tiny space game", "Nine lives.\nOne rocket.", "PLAY", Color.Hex("3fd8dc"), Color.Hex("0f5f96")),
        new("Dozzlecloud", "The floatiest pillow", "Sleep on\na real cloud.", "NAP", Color.Hex("a795ff"), Color.Hex("3d2c9e")),
    ];

    /// <summary>They take turns, which leaves the game's random numbers alone.</summary>
    internal static Product Next() => All[served++ % All.Count];
}
