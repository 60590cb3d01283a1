using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="TrackerAdUnitInfo"/>.</summary>
public interface ITrackerAdUnitInfoClient
{
    string GetAdUnitId();

    string GetAdUnitName();

    AdType GetAdType();

    AdContentInfo GetAdContentInfo();
}
