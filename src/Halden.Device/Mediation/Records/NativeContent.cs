/*
 * Presents one product as the fields of a native advert, working each out when it is read. Texts
 * that a product has no counterpart for are empty, and image data is null.
 */
namespace Halden.Device;

/// <summary>The texts of a native advert. It comes without pictures or links.</summary>
public sealed class NativeContent(Product product)
{
    public bool IsReady => true;

    public string AdTitle => product.Name;

    public string AdSubtitle => product.Category;

    public string AdBody => product.Slogan;

    public string Advertiser => product.Name;

    public string CallToAction => product.Action;

    public string IconUrl => "";

    public string CoverUrl => "";

    public string AdChoiceLinkUrl => "";

    public string AdChoicesText => "Advertisement";

    public string AdChoicesImageUrl => "";

    public string Price => "";

    public string Store => "";

    /// <summary>
    /// The same constant for each product, widened from int.
    /// </summary>
    public double Rating => Product.Rating;

    public byte[]? IconData => null;

    public byte[]? CoverData => null;

    public byte[]? AdChoicesImageData => null;
}
