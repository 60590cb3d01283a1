namespace QuorrinAdSdk.Platforms.Android;

/// <summary>An ad that lies over part of the game's view, for which the SDK has calls of their own.</summary>
public abstract class InlineAdClient(string adClass, string adUnitId) : DrawnAdClient(adClass, adUnitId)
{
    public override void LoadAd() => mAd.Call("loadInHost");

    public override void Show() => mAd.Call("showInHost");

    public void Hide() => mAd.Call("hideInHost");

    public void SetPosition(int x, int y) => mAd.Call("setPositionInHost", x, y);

    protected void SetPositionCode(int code) => mAd.Call("setPositionInHost", code);
}
