namespace Vorn;

/// <summary>Values for <see cref="ICom.comOrder"/>.</summary>
public static class ComOrderDefine
{
    public const int FIRST = 0;
    public const int DEFAULT = 100;
    public const int LAST = 9999;
}
