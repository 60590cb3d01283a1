namespace Halden.Device;

/// <summary>An ad object of the stand-in SDK: it loads an advert and reports to its listener and the tracker.</summary>
public abstract class AdStandIn(AdKind kind)
{
    private const double LoadSeconds = 0.4;

    private bool isLoading;

    public string AdUnitId { get; set; } = "";

    public AndroidProxy? AdListener { get; set; }

    public bool Muted { get; set; }

    public NetworkSettings? NetworkConfigs { get; set; }

    public AdDimensions? ExpressAdSize { get; set; }

    public BannerSize? BannerAdSize { get; set; }

    public NativeLayout? NativeAdLayoutInHost { get; set; }

    public virtual bool IsReady => Loaded != null;

    public AdSource? ReadyLineItem => Loaded == null ? null : new AdSource(new KnownUnit(AdUnitId, kind.ToString()));

    protected AdKind Kind => kind;

    /// <summary>The advert that has been loaded and not yet used up.</summary>
    protected Product? Loaded { get; set; }

    protected bool IsDestroyed { get; private set; }

    /// <summary>A load that is asked for while one is under way joins it.</summary>
    public void LoadAd()
    {
        if (!isLoading && !IsDestroyed)
        {
            isLoading = true;
            Record("load");
            Track("onAdRequest", null);
            DeviceLoop.After(LoadSeconds, FinishLoad);
        }
    }

    public void LoadInHost() => LoadAd();

    public virtual void Destroy() => (IsDestroyed, Loaded) = (true, null);

    protected virtual void OnLoaded()
    {
    }

    protected virtual void OnLoadFailed()
    {
    }

    protected void Record(string call, object? value = null) => MediationSdk.Record(call, value, AdUnitId);

    /// <summary>Calls a method of the listener, and the tracker's of the same name.</summary>
    protected void Tell(string method, Product? product, params object[] arguments)
    {
        if (AdListener is { } listener)
        {
            SdkThread.Post(() => listener.Invoke(method, arguments));
        }

        Track(method, product);
    }

    protected void Track(string method, Product? product) =>
        MediationTracker.Instance.Report(method, new TrackedAd(AdUnitId, kind.ToString(), (int)kind, product));

    protected void Click(Product product)
    {
        Record("click");
        Tell("onAdClicked", product);
    }

    private void FinishLoad()
    {
        if (IsDestroyed)
        {
            return;
        }

        isLoading = false;
        Loaded = AdScript.LoadError == null ? Product.Next() : null;
        if (AdScript.LoadError is { } error)
        {
            Tell("onAdFailedToLoad", null, error);
            OnLoadFailed();
        }
        else
        {
            Tell("onAdLoaded", Loaded);
            OnLoaded();
        }
    }
}
