namespace QuorrinAdSdk.Api;

/// <summary>A picture of a native ad, and where it came from.</summary>
public record NativeAdImage(Texture? mTexture2D, string mUrl);
