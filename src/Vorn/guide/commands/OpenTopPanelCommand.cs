namespace Vorn;

/// <summary>An <see cref="OpenPanelCommand"/> for a top panel.</summary>
public sealed class OpenTopPanelCommand : OpenPanelCommand
{
    protected override PanelType panelType => PanelType.Top;
}
