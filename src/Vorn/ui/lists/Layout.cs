namespace Vorn;

/// <summary>The axis along which a list runs.</summary>
public enum Layout
{
    Vertical = 0,
    Horizontal = 1,
}
