namespace Vorn.Plugin;

/// <summary>Asks with the game's own rating panel, and rates in the store.</summary>
public sealed class RateHandler_Android : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel);

    public override void OpenRatingPage() => SocialMgr.S.OpenMarketRatePage();
}
