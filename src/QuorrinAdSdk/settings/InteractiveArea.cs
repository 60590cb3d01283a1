/*
 * Collects the clickable parts of a layout in one list. Builder starts an empty area, the Add
 * methods append to it through Add and return the same object, and the Has methods look the part
 * up through Has. An area can still be changed after it has been handed on, because there is no
 * separate build step.
 */
namespace QuorrinAdSdk.Api;

/// <summary>The parts of a native layout that take clicks. Calls that add a part can be chained.</summary>
public class InteractiveArea
{
    /// <summary>
    /// Keeps the order of the calls and also duplicates: adding Title twice stores it twice, which
    /// HasTitle does not show.
    /// </summary>
    private readonly List<InteractiveView> mViewList = [];

    public static InteractiveArea Builder() => new();

    /// <summary>
    /// Despite the name, it leaves out AdChoicesLayout, RootLayout and CustomView; add those by
    /// hand where they should take clicks. Each call builds a new area, so changing one result does
    /// not touch another.
    /// </summary>
    public static InteractiveArea All() => Builder()
        .AddTitle().AddSubTitle().AddBody().AddAdvertiser().AddCallToAction().AddIconLayout().AddMediaViewLayout()
        .AddRatingBar().AddRatingTextView().AddPrice().AddStore();

    public InteractiveArea AddTitle() => Add(InteractiveView.Title);

    public InteractiveArea AddSubTitle() => Add(InteractiveView.SubTitle);

    public InteractiveArea AddBody() => Add(InteractiveView.Body);

    public InteractiveArea AddAdvertiser() => Add(InteractiveView.Advertiser);

    public InteractiveArea AddCallToAction() => Add(InteractiveView.CallToAction);

    public InteractiveArea AddIconLayout() => Add(InteractiveView.IconLayout);

    public InteractiveArea AddMediaViewLayout() => Add(InteractiveView.MediaViewLayout);

    public InteractiveArea AddAdChoicesLayout() => Add(InteractiveView.AdChoicesLayout);

    public InteractiveArea AddRatingBar() => Add(InteractiveView.RatingBar);

    public InteractiveArea AddRatingTextView() => Add(InteractiveView.RatingTextView);

    public InteractiveArea AddPrice() => Add(InteractiveView.Price);

    public InteractiveArea AddStore() => Add(InteractiveView.Store);

    public InteractiveArea AddRootLayout() => Add(InteractiveView.RootLayout);

    public InteractiveArea AddCustomView() => Add(InteractiveView.CustomView);

    public bool HasTitle() => Has(InteractiveView.Title);

    public bool HasSubTitle() => Has(InteractiveView.SubTitle);

    public bool HasBody() => Has(InteractiveView.Body);

    public bool HasAdvertiser() => Has(InteractiveView.Advertiser);

    public bool HasCallToAction() => Has(InteractiveView.CallToAction);

    public bool HasIconLayout() => Has(InteractiveView.IconLayout);

    public bool HasMediaViewLayout() => Has(InteractiveView.MediaViewLayout);

    public bool HasAdChoicesLayout() => Has(InteractiveView.AdChoicesLayout);

    public bool HasRatingBar() => Has(InteractiveView.RatingBar);

    public bool HasRatingTextView() => Has(InteractiveView.RatingTextView);

    public bool HasPrice() => Has(InteractiveView.Price);

    public bool HasStore() => Has(InteractiveView.Store);

    public bool HasRootLayout() => Has(InteractiveView.RootLayout);

    public bool HasCustomView() => Has(InteractiveView.CustomView);

    /// <summary>
    /// Either form of the rating is enough, the bar or the text.
    /// </summary>
    public bool HasRatingView() => HasRatingBar() || HasRatingTextView();

    /// <summary>
    /// A linear search, which is cheap for a list this short.
    /// </summary>
    internal bool Has(InteractiveView view) => mViewList.Contains(view);

    /// <summary>
    /// Returns this very instance, not a copy, so a chain such as Builder().AddTitle().AddBody()
    /// fills a single list.
    /// </summary>
    private InteractiveArea Add(InteractiveView view)
    {
        mViewList.Add(view);
        return this;
    }
}
