/*
 * Carries out social requests by calling Java classes and opening store links. Sharing text with a
 * chooser builds an Android intent here, while sharing to a given package or sharing a picture
 * goes through a helper class. Store pages are opened as links made from an app's identifier.
 */
using Halden.Device;

namespace Vorn;

/// <summary>Shares and opens the store through Android.</summary>
public sealed class AndroidSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    private const string INTENT_CLASS = "android.content.Intent";

    public bool supportShare2Social => true;

    /// <summary>
    /// Looked up at the first use and then kept, as are the two helper classes below.
    /// </summary>
    private AndroidObject activity => field ??= AndroidHost.CurrentActivity;

    private AndroidClass shareClass => field ??= new("com.tamsel.share.AndroidShare");

    private AndroidClass marketClass => field ??= new("com.tamsel.share.MarketHelper");

    public void ShareTextWithURL(string title, string msg, string url)
    {
        var intentClass = new AndroidClass(INTENT_CLASS);
        var intent = new AndroidObject(INTENT_CLASS);
        intent.Call("setAction", intentClass.GetStatic<string>("ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", intentClass.GetStatic<string>("EXTRA_SUBJECT"), title);
        // The message and the address travel as one text with a line break between them, because
        // the intent has a single text extra.
        intent.Call("putExtra", intentClass.GetStatic<string>("EXTRA_TEXT"), $"{msg}\n{url}");
        // The title serves twice, as the subject above and as the heading of the chooser.
        activity.Call("startActivity", intentClass.CallStatic<AndroidObject>("createChooser", intent, title));
    }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package) =>
        shareClass.CallStatic("shareText", activity, title, $"{msg}\n{url}", package);

    public void ShareImage(string title, string path) => shareClass.CallStatic("sharePicture", activity, title, path);

    public void RecommandApp(string AppId) => marketClass.CallStatic("openMarket", activity, AppId);

    public string GetMarketDetailPageURL() => StoreFront.LinkTo(App.Identifier);

    public void OpenMarketRatePage() => App.OpenLink(GetMarketDetailPageURL());

    public void OpenMarketDownloadPage(string identifyer) => App.OpenLink(StoreFront.LinkTo(identifyer));
}
