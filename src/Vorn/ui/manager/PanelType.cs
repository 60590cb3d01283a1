namespace Vorn;

/// <summary>The range of the stack that a panel opens in.</summary>
public enum PanelType : byte
{
    Bottom = 0,
    Auto = 1,
    Top = 2,
}
