namespace Halden.Device;

/// <summary>Who works a full-screen card, besides the pointer and the back key.</summary>
public enum AdViewer
{
    /// <summary>Nobody else.</summary>
    Person,

    /// <summary>Closes it when its countdown has ended.</summary>
    Watches,

    /// <summary>Clicks it once, and closes it when its countdown has ended.</summary>
    Clicks,

    /// <summary>Closes it as soon as it can be closed.</summary>
    ClosesEarly,
}
