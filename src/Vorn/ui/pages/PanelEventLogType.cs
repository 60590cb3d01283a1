namespace Vorn;

/// <summary>How a panel's opening and closing are reported to analytics.</summary>
public enum PanelEventLogType
{
    None = 0,
    Single = 1,
    LifeCircleSingle = 2,
    Repeat = 3,
    Mix = 4,
}
