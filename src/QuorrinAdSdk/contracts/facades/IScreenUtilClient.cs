using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of <see cref="ScreenUtil"/>.</summary>
public interface IScreenUtilClient
{
    bool IsPortrait();

    bool IsTablet();
}
