/*
 * Reads one ad's content on demand: each getter calls the Java object again, and nothing is stored
 * here but the reference. Most values cross as they are, while the three Java enums are turned
 * into C# ones by their position.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Reads an <see cref="AdContentInfo"/> from its Android object.</summary>
public class AdContentInfoClient(AndroidObject mContentInfo) : IAdContentInfoClient
{
    public string GetTitle() => mContentInfo.Call<string>("getTitle");

    public string GetSubTitle() => mContentInfo.Call<string>("getSubTitle");

    public string GetBody() => mContentInfo.Call<string>("getBody");

    public string GetAdvertiser() => mContentInfo.Call<string>("getAdvertiser");

    public string GetCallToAction() => mContentInfo.Call<string>("getCallToAction");

    public string GetPkgName() => mContentInfo.Call<string>("getPkgName");

    public string GetIconUrl() => mContentInfo.Call<string>("getIconUrl");

    public string GetImageUrl() => mContentInfo.Call<string>("getImageUrl");

    public string GetVideoUrl() => mContentInfo.Call<string>("getVideoUrl");

    public string GetClickUrl() => mContentInfo.Call<string>("getClickUrl");

    public string GetRatinig() => mContentInfo.Call<string>("getRatinig");

    public string GetPrice() => mContentInfo.Call<string>("getPrice");

    public string GetStore() => mContentInfo.Call<string>("getStore");

    /// <summary>
    /// A Java ordinal counts from 0 in order of declaration, so the second constant gives 1. The
    /// members of IsApp must have the same numbers, since the cast doesn't check them; the next two
    /// getters depend on this as well.
    /// </summary>
    public IsApp GetIsApp() => (IsApp)mContentInfo.Call<AndroidObject>("getIsApp").Call<int>("ordinal");

    public ContentType GetContentType() => (ContentType)mContentInfo.Call<AndroidObject>("getContentType").Call<int>("ordinal");

    public RenderType GetRenderType() => (RenderType)mContentInfo.Call<AndroidObject>("getRenderType").Call<int>("ordinal");

    public int GetAdMode() => mContentInfo.Call<int>("getAdMode");
}
