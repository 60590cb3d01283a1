/*
 * Adds size and position calls to the inline ad, passing preset positions as enum numbers.
 */
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Drives the Android SDK's mixed view.</summary>
public class MixViewClient(string adUnitId) : InlineAdClient(SdkClasses.MixView, adUnitId), IMixViewClient
{
    public void SetWidth(int width) => mAd.Call("setWidthInHost", width);

    public void SetHeight(int height) => mAd.Call("setHeightInHost", height);

    public void SetPosition(AdPosition position) => SetPositionCode((int)position);

    /// <summary>
    /// The position gives the anchor by its number and the two offsets follow it, x before y.
    /// </summary>
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mAd.Call("setRelativePositionInHost", (int)position, offsetX, offsetY);
}
