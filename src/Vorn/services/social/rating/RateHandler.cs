namespace Vorn.Plugin;

/// <summary>How one platform asks for a rating. This one doesn't.</summary>
public class RateHandler
{
    public virtual void RequestReview()
    {
    }

    public virtual void OpenRatingPage()
    {
    }

    public virtual bool IsInSandbox() => false;
}
