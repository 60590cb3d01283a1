/*
 * Supplies the values behind AdContentInfo, which holds one such client and asks it again at each
 * read.
 */
using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of an <see cref="AdContentInfo"/>.</summary>
public interface IAdContentInfoClient
{
    string GetTitle();

    string GetSubTitle();

    string GetBody();

    string GetAdvertiser();

    string GetCallToAction();

    string GetPkgName();

    string GetIconUrl();

    string GetImageUrl();

    string GetVideoUrl();

    string GetClickUrl();

    /// <summary>
    /// The rating is text here, while INativeAdDataClient gives it as a double.
    /// </summary>
    string GetRatinig();

    string GetPrice();

    string GetStore();

    IsApp GetIsApp();

    ContentType GetContentType();

    RenderType GetRenderType();

    int GetAdMode();
}
