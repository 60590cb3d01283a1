/*
 * Creates the Java ad, registers itself as the listener and turns each Java callback into a .NET
 * event. Derived classes choose the Java class and, where needed, a wider listener interface, and
 * make their further calls through the shared ad object.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Owns one Android ad object and is its listener: the SDK calls the methods with lower-case names.</summary>
public abstract class AdClient : AndroidProxy, IAdClient
{
    protected readonly AndroidObject mActivity = Utils.GetActivity();
    protected readonly AndroidObject mAd;

    /// <summary>
    /// The listener is set while the object is still being constructed, before a derived
    /// constructor's body runs.
    /// </summary>
    protected AdClient(string adClass, string adUnitId, string listenerInterface = SdkClasses.AdListener)
        : base(listenerInterface)
    {
        mAd = new AndroidObject(adClass, mActivity);
        mAd.Call("setAdUnitId", adUnitId);
        mAd.Call("setAdListener", this);
    }

    public event EventHandler<EventArgs>? OnAdLoaded;

    public event EventHandler<EventArgs>? OnAdShown;

    public event EventHandler<EventArgs>? OnAdClicked;

    public event EventHandler<EventArgs>? OnAdClosed;

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public virtual void LoadAd() => mAd.Call("loadAd");

    public bool IsReady() => mAd.Call<bool>("isReady");

    public void Destroy() => mAd.Call("destroy");

    /// <summary>
    /// The callbacks are matched to the Java interface by name, so their lower-case spelling must
    /// stay. Without subscribers they do nothing.
    /// </summary>
    public void onAdLoaded() => OnAdLoaded?.Invoke(this, EventArgs.Empty);

    public void onAdShown() => OnAdShown?.Invoke(this, EventArgs.Empty);

    public void onAdClicked() => OnAdClicked?.Invoke(this, EventArgs.Empty);

    public void onAdClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// The Java error is wrapped and not copied, so its code and message are read when asked for.
    /// </summary>
    public void onAdFailedToLoad(AndroidObject adError) =>
        OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs { AdError = new(new AdErrorClient(adError)) });
}
