namespace Vorn;

/// <summary>The rules of a unit that is loaded ahead and covers the screen.</summary>
public class AdFullScreenHandler : AdHandler
{
    public override int failedWaitDuration => AdInterface.AD_FAILED_WAIT_DURATION;

    public override int failedWaitAddOffset => AdInterface.AD_FAILED_ADD_OFFSET;

    public override bool ShowAd() => m_AdState == AdState.Loaded && StartShowing(SendShowEvent);

    public override bool PreLoadAd()
    {
        if (!StartLoading())
        {
            return false;
        }

        Log.i("AD-PreLoadAd:{0} - Time:{1}", m_Config.id, (float)Time.SecondsSinceStart);
        return true;
    }
}
