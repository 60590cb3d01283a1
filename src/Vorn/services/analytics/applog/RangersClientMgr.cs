namespace Vorn;

/// <summary>Holds the one AppLog client.</summary>
public sealed class RangersClientMgr : TSingleton<RangersClientMgr>
{
    private IRangersClient? m_RangersInstance;

    public IRangersClient GetInstance() => m_RangersInstance ??= new RangersAndroidClient();
}
