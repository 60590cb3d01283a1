namespace Vorn.Plugin;

/// <summary>Shows the rating panel while the game is being authored, where there is no store.</summary>
public sealed class RateHandler_Editor : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel);

    public override void OpenRatingPage() => Log.i("No rating page for editor.");
}
