/*
 * Presents an ad's content to the game while the values stay with the platform client. Each getter
 * makes one client call and caches nothing, so keep a value that is needed often in a local.
 */
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>What an ad shows and promotes.</summary>
public class AdContentInfo(IAdContentInfoClient mClient)
{
    public string GetTitle() => mClient.GetTitle();

    public string GetSubTitle() => mClient.GetSubTitle();

    public string GetBody() => mClient.GetBody();

    public string GetAdvertiser() => mClient.GetAdvertiser();

    public string GetCallToAction() => mClient.GetCallToAction();

    public string GetPkgName() => mClient.GetPkgName();

    public string GetIconUrl() => mClient.GetIconUrl();

    public string GetImageUrl() => mClient.GetImageUrl();

    public string GetVideoUrl() => mClient.GetVideoUrl();

    public string GetClickUrl() => mClient.GetClickUrl();

    public string GetRatinig() => mClient.GetRatinig();

    public string GetPrice() => mClient.GetPrice();

    public string GetStore() => mClient.GetStore();

    /// <summary>
    /// Three answers are possible, so test for YES rather than for anything but NO, which would let
    /// the unknown case through.
    /// </summary>
    public IsApp GetIsApp() => mClient.GetIsApp();

    public ContentType GetContentType() => mClient.GetContentType();

    public RenderType GetRenderType() => mClient.GetRenderType();

    public int GetAdMode() => mClient.GetAdMode();

    /// <summary>
    /// Calls all seventeen getters, which makes one log line cost seventeen client calls. Enums
    /// print by name, so a ContentType of 5 shows as VIDEO, and a null text would print as nothing.
    /// </summary>
    public override string ToString() =>
        $"Title: {GetTitle()}, SubTitle: {GetSubTitle()}, Body: {GetBody()}, Advertiser: {GetAdvertiser()}"
        + $", CallToAction: {GetCallToAction()}, PkgName: {GetPkgName()}, IsApp: {GetIsApp()}, ContentType: {GetContentType()}"
        + $", RenderType: {GetRenderType()}, AdMode: {GetAdMode()}, IconUrl: {GetIconUrl()}, ImageUrl: {GetImageUrl()}"
        + $", VideoUrl: {GetVideoUrl()}, ClickUrl: {GetClickUrl()}, Rating: {GetRatinig()}, Price: {GetPrice()}"
        + $", Store: {GetStore()}";
}
