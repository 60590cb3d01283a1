/*
 * Gives the texts, picture addresses and picture bytes from which the game lays out a native ad.
 */
using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="NativeAdData"/>.</summary>
public interface INativeAdDataClient
{
    bool IsReady();

    string GetAdTitle();

    string GetAdSubtitle();

    string GetAdBody();

    string GetAdvertiser();

    string GetCallToAction();

    string GetIconUrl();

    string GetCoverUrl();

    string GetAdChoicesImageUr();

    string GetAdChoicesText();

    string GetAdChoicesLinkUrl();

    string GetPrice();

    string GetStore();

    double GetRating();

    /// <summary>
    /// Null is a possible answer for the three byte arrays, so check before decoding them.
    /// </summary>
    byte[]? GetIconData();

    byte[]? GetCoverData();

    byte[]? GetAdChoicesImageData();
}
