namespace Halden.Device;

/// <summary>The dialogs through which a player shares or invites.</summary>
public enum FacebookDialog
{
    ShareLink,
    Feed,
    AppRequest,
}
