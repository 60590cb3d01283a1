using System.Globalization;

namespace Halden.Device;

/// <summary>A value of the remote configuration. Read as a type that it doesn't fit, it is 0 or false.</summary>
public readonly record struct CloudValue(string Text)
{
    public long AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out long number) ? number : 0;

    public double AsDouble => double.TryParse(Text, CultureInfo.InvariantCulture, out double number) ? number : 0;

    public bool AsBool => bool.TryParse(Text, out bool flag) ? flag : AsLong != 0;
}
