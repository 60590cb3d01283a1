namespace QuorrinAdSdk.Api;

/// <summary>One of the SDK's layouts for native ads, by name, with the parts of it that take clicks.</summary>
public class NativeAdLayout(string mLayout)
{
    private InteractiveArea? mInteractiveArea;

    public string GetLayout() => mLayout;

    public void SetInteractiveArea(InteractiveArea? area) => mInteractiveArea = area;

    public InteractiveArea? GetInteractiveArea() => mInteractiveArea;
}
