using System.Globalization;

namespace Vorn;

/// <summary>Reads the items of a parameter list. One that is missing or of another kind is null.</summary>
public readonly struct GuideParams(object?[]? items)
{
    /// <summary>What follows a class name in the warning about its parameters.</summary>
    public const string INVALID = "Init With Invalid Param.";

    private const char AXIS_MARK = '|';

    public object?[] all => items ?? [];

    public int count => all.Length;

    public string? Text(int index) => all.ElementAtOrDefault(index) as string;

    public IUINodeFinder? Finder(int index) => all.ElementAtOrDefault(index) as IUINodeFinder;

    public bool? Flag(int index) => Text(index) is { } text ? Helper.String2Bool(text) : null;

    public float? Number(int index) =>
        float.TryParse(Text(index), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>Written as <c>x|y|z</c>. What is missing or unreadable counts as 0.</summary>
    public Vector3 Offset(int index) => Helper.String2Vector3(Text(index), AXIS_MARK);

    /// <summary>
    /// The value that two items name: the full name of one of the game's enumerations, and a member. Otherwise -1, with an error.
    /// </summary>
    public int EnumValue(int index)
    {
        (string? typeName, string? member) = (Text(index), Text(index + 1));
        if (TypeRegistry.WithFullName(typeName, typeof(GuideParams).Assembly) is { IsEnum: true } type && member != null
            && Enum.IsDefined(type, member))
        {
            return Convert.ToInt32(Enum.Parse(type, member), CultureInfo.InvariantCulture);
        }

        Log.e($"Not Find Enum Member:{typeName}.{member}");
        return -1;
    }
}
