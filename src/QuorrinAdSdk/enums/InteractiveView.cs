namespace QuorrinAdSdk.Api;

/// <summary>The parts of a native layout that can take clicks.</summary>
public enum InteractiveView
{
    Title,
    SubTitle,
    Body,
    Advertiser,
    CallToAction,
    IconLayout,
    MediaViewLayout,
    AdChoicesLayout,
    RatingBar,
    RatingTextView,
    Price,
    Store,
    RootLayout,
    CustomView,
}
