/*
 * The public methods here only choose a dialog, a log prefix and the fields to fill in, and leave
 * the rest to ShowDialog. That opens the dialog if the SDK is initialized, logs an error through
 * LogIfFailed when it closes, and turns the answer into a bool for the callback.
 */
using Halden.Device;

namespace Vorn;

// The dialogs that share and invite. Each callback is told whether it worked.
public sealed partial class FacebookSocialAdapter
{
    private const string REQUEST_ERROR = "RequestFriends2 FB Error:";

    /// <summary>
    /// A null URL still goes out as a field with a null value; it is not left out.
    /// </summary>
    public void ShareLink(Uri? contentURL, string contentTitle, string contentDescription, Uri? photoURL, Action<bool>? callback) =>
        ShowDialog(
            FacebookDialog.ShareLink, "Share Context 2 FB Error:", callback,
            ("link", contentURL), ("title", contentTitle), ("description", contentDescription), ("photo", photoURL));

    public void FeedShare(
        string toId,
        Uri? link,
        string linkName,
        string linkCaption,
        string linkDescription,
        Uri? picture,
        string mediaSource,
        Action<bool>? callback) =>
        ShowDialog(
            FacebookDialog.Feed, "FeedShare Context 2 FB Error:", callback,
            ("to", toId), ("link", link), ("name", linkName), ("caption", linkCaption), ("description", linkDescription),
            ("picture", picture), ("media", mediaSource));

    public void RequestFriends(string message, string title, string data, Action<bool>? callBack) =>
        ShowDialog(FacebookDialog.AppRequest, REQUEST_ERROR, callBack, ("message", message), ("data", data), ("title", title));

    /// <summary>
    /// Leaves the title and data fields out altogether, instead of sending them empty.
    /// </summary>
    public void RequestFriends(string message, Action<bool>? callBack) =>
        ShowDialog(FacebookDialog.AppRequest, REQUEST_ERROR, callBack, ("message", message));

    private static void ShowDialog(
        FacebookDialog dialog, string errorPrefix, Action<bool>? callback, params ReadOnlySpan<(string, object?)> fields)
    {
        if (FacebookSdk.IsInitialized)
        {
            FacebookSdk.ShowDialog(dialog, OnClosed, fields);
        }
        else
        {
            // No dialog opens and nothing is logged; the callback hears false before the method
            // returns.
            callback?.Invoke(false);
        }

        // Captures the prefix and the callback only. A span like fields cannot be captured, so it
        // has to go straight into the SDK call.
        void OnClosed(FacebookAnswer answer)
        {
            bool failed = LogIfFailed(answer, errorPrefix);
            callback?.Invoke(!failed);
        }
    }
}
