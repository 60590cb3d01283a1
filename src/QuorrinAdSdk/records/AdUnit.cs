using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>An ad unit as the SDK knows it.</summary>
public class AdUnit(IAdUnitClient mClient)
{
    public string GetName() => mClient.GetName();

    public string GetId() => mClient.GetId();

    public override string ToString() => $"AdUnit Name is: {GetName()}, AdUnit Id is: {GetId()}";
}
