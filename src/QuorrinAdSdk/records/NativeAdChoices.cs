namespace QuorrinAdSdk.Api;

/// <summary>The mark that tells why a native ad is shown, and the page that explains it.</summary>
public record NativeAdChoices(Texture? mTexture2D, string mImageUrl, string mText, string mLinkUr);
