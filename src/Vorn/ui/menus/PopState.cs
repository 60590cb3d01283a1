namespace Vorn;

/// <summary>Whether a pop-out menu is open.</summary>
public enum PopState
{
    kNone = 0,
    kPull = 1,
    kPop = 2,
}
