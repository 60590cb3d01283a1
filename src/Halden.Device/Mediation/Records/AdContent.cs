namespace Halden.Device;

/// <summary>What the tracker tells of an advert's content. The products are invented, so there is nothing to link to.</summary>
public sealed class AdContent(Product product)
{
    // The client reads these by their positions.
    private enum AppAnswer { Yes, No }

    private enum Medium { Unknown, LargeImage }

    private enum Rendering { Unknown, Custom, Express }

    public string Title => product.Name;

    public string SubTitle => product.Category;

    public string Body => product.Slogan;

    public string Advertiser => product.Name;

    public string CallToAction => product.Action;

    public string PkgName => "";

    public string IconUrl => "";

    public string ImageUrl => "";

    public string VideoUrl => "";

    public string ClickUrl => "";

    public string Ratinig => $"{Product.Rating}";

    public string Price => "";

    public string Store => "";

    public Enum IsApp => AppAnswer.No;

    public Enum ContentType => Medium.LargeImage;

    public Enum RenderType => Rendering.Express;

    public int AdMode => 0;
}
