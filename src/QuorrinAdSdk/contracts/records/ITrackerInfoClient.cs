using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="TrackerInfo"/>.</summary>
public interface ITrackerInfoClient
{
    float GeteCPM();

    Network GetNetworkId();

    string GetNetworkAdUnitId();

    string GetAdUnitId();

    string GetAdUnitName();

    AdType GetAdType();

    AdContentInfo GetAdContentInfo();
}
