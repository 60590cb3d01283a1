namespace Vorn;

/// <summary>The adapter for a platform without sharing or a store. Asking for the store only ends the rating prompts.</summary>
public sealed class DefauleSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    public bool supportShare2Social => false;

    public bool InitWithConfig(SDKConfig config) => true;

    public string GetMarketDetailPageURL() => "";

    public void OpenMarketRatePage() => SocialMgr.S.RecordShowRatePanel();

    public void OpenMarketDownloadPage(string identifyer) => SocialMgr.S.RecordShowRatePanel();
}
