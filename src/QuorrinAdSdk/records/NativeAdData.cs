/*
 * Reads a native ad's texts from its client and turns the client's raw image bytes into textures.
 * GetIcon, GetCover and GetAdChoices each pair such a texture with the matching address or text
 * getters, and all three decode through ToTexture.
 */
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>The texts and pictures of a native ad.</summary>
public class NativeAdData(INativeAdDataClient mClient)
{
    /// <summary>
    /// The line break and the run of spaces are part of the message text.
    /// </summary>
    private const string BadImageMessage =
        "Could not load custom native template\r\n                        image asset as texture";

    public bool IsReady() => mClient.IsReady();

    public string GetAdTitle() => mClient.GetAdTitle();

    public string GetAdSubtitle() => mClient.GetAdSubtitle();

    public string GetAdBody() => mClient.GetAdBody();

    public string GetAdvertiser() => mClient.GetAdvertiser();

    public string GetCallToAction() => mClient.GetCallToAction();

    public string GetIconUrl() => mClient.GetIconUrl();

    public string GetCoverUrl() => mClient.GetCoverUrl();

    public string GetAdChoicesImageUr() => mClient.GetAdChoicesImageUr();

    public string GetAdChoicesText() => mClient.GetAdChoicesText();

    public string GetAdChoicesLinkUrl() => mClient.GetAdChoicesLinkUrl();

    public string GetPrice() => mClient.GetPrice();

    public string GetStore() => mClient.GetStore();

    public double GetRating() => mClient.GetRating();

    /// <summary>
    /// Decodes the bytes again on every call, so a caller that needs the picture repeatedly should
    /// hold on to the result.
    /// </summary>
    public NativeAdImage GetIcon() => new(ToTexture(mClient.GetIconData()), GetIconUrl());

    public NativeAdImage GetCover() => new(ToTexture(mClient.GetCoverData()), GetCoverUrl());

    public NativeAdChoices GetAdChoices() =>
        new(ToTexture(mClient.GetAdChoicesImageData()), GetAdChoicesImageUr(), GetAdChoicesText(), GetAdChoicesLinkUrl());

    /// <summary>
    /// Null or empty bytes mean there is no picture and give null. Bytes that are present but
    /// cannot be decoded throw, so a caller can tell the two apart.
    /// </summary>
    private static Texture? ToTexture(byte[]? image) =>
        image is null or [] ? null : Texture.Decode(image) ?? throw new InvalidOperationException(BadImageMessage);
}
