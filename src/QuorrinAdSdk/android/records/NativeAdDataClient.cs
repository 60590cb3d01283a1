/*
 * Reads the parts of a native ad from the Java object that NativeAdClient gets from getAd. Every
 * getter is a fresh call to Java, so keep a value that is needed often. Images are offered both as
 * addresses and as raw bytes.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Reads a <see cref="NativeAdData"/> from its Android object.</summary>
public class NativeAdDataClient(AndroidObject mNativeAdData) : INativeAdDataClient
{
    /// <summary>
    /// Asks the ad's data object, not the ad itself as AdClient.IsReady does.
    /// </summary>
    public bool IsReady() => mNativeAdData.Call<bool>("isReady");

    public string GetAdTitle() => mNativeAdData.Call<string>("getAdTitle");

    public string GetAdSubtitle() => mNativeAdData.Call<string>("getAdSubtitle");

    public string GetAdBody() => mNativeAdData.Call<string>("getAdBody");

    public string GetAdvertiser() => mNativeAdData.Call<string>("getAdvertiser");

    public string GetCallToAction() => mNativeAdData.Call<string>("getCallToAction");

    public string GetIconUrl() => mNativeAdData.Call<string>("getIconUrl");

    public string GetCoverUrl() => mNativeAdData.Call<string>("getCoverUrl");

    public string GetAdChoicesImageUr() => mNativeAdData.Call<string>("getAdChoicesImageUrl");

    public string GetAdChoicesText() => mNativeAdData.Call<string>("getAdChoicesText");

    public string GetAdChoicesLinkUrl() => mNativeAdData.Call<string>("getAdChoiceLinkUrl");

    public string GetPrice() => mNativeAdData.Call<string>("getPrice");

    public string GetStore() => mNativeAdData.Call<string>("getStore");

    /// <summary>
    /// Comes as a number, while the price is text.
    /// </summary>
    public double GetRating() => mNativeAdData.Call<double>("getRating");

    /// <summary>
    /// The three byte getters may return null, so check before decoding an image.
    /// </summary>
    public byte[]? GetIconData() => mNativeAdData.Call<byte[]?>("getIconData");

    public byte[]? GetCoverData() => mNativeAdData.Call<byte[]?>("getCoverData");

    public byte[]? GetAdChoicesImageData() => mNativeAdData.Call<byte[]?>("getAdChoicesImageData");
}
