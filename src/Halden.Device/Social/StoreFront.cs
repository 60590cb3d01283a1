namespace Halden.Device;

/// <summary>Stands in for the maker's Android class that opens an app's page in the store.</summary>
[StandIn("com.tamsel.share.MarketHelper")]
public static class StoreFront
{
    /// <summary>The link to an app's page, for the system's opener.</summary>
    public static string LinkTo(string? appId) => "market://details?id=" + Uri.EscapeDataString(appId ?? "");

    public static void OpenMarket(Activity activity, string? appId) => App.OpenLink(LinkTo(appId));
}
