namespace Halden.Tools.Art.Cast;

/// <summary>The colours that the cast shares. None is red, yellow or blue, which belong to the rules.</summary>
public static class Palette
{
    public static Color White { get; } = Color.Hex("ffffff");

    public static Color Cream { get; } = Color.Hex("fff0d0");

    public static Color Silver { get; } = Color.Hex("c3cbe0");

    public static Color Plum { get; } = Color.Hex("352a55");

    public static Color Teal { get; } = Color.Hex("16c9b2");

    public static Color Green { get; } = Color.Hex("58cc45");

    public static Color Violet { get; } = Color.Hex("8b4de8");

    public static Color Pink { get; } = Color.Hex("ff9ccb");

    public static Color Orange { get; } = Color.Hex("ff9426");

    public static Color Gold { get; } = Color.Hex("ffb93b");

    public static Color Leather { get; } = Color.Hex("b5713c");

    public static Color Bark { get; } = Color.Hex("71432b");
}
