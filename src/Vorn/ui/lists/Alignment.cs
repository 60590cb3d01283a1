namespace Vorn;

/// <summary>Where a list's cells lie across its axis.</summary>
public enum Alignment
{
    Left = 0,
    Mid = 1,
    Right = 2,
    Top = 3,
    Bottom = 4,
}
