/*
 * Holds a colour as four floats and converts it from bytes and hex text, blends it and multiplies
 * it. Hex text goes through TryParse, which packs it into one integer and hands the four bytes to
 * FromBytes; Hex is the same path but throws on failure. Nothing here clamps the channels.
 */
using System.Globalization;

namespace Halden.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public Vector3 Rgb => new(R, G, B);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // The length is checked first, so eight digits at most reach the parser and always fit 32
        // bits.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            color = default;
            return false;
        }

        // Six digits get an opaque alpha byte in the lowest place: "ff8000" becomes 0xff8000ff, so
        // both lengths unpack alike.
        bits = text.Length == 6 ? (bits << 8) | 0xff : bits;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A factor outside 0 to 1 runs past the ends, so channels can leave their range.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.ToVector4(), to.ToVector4(), t);
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);
}
