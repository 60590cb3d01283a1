/*
 * Turns a product into a card by copying an authored template, keeping the copy across scene loads
 * and filling its parts. Open does this for a named form. OpenInline builds on it for a card of a
 * given size with a click handler, and FullScreenCard adds its own behaviour to the result. Remove
 * takes the whole copy down again.
 */
namespace Halden.Device;

/// <summary>Shows a product on a card that lies over the whole game and survives scene loads.</summary>
public sealed class AdvertCard : Behaviour
{
    /// <summary>A lower card has room for one row only.</summary>
    private const float NativeFormHeight = 360f;

    [Authored]
    public List<Text> Names { get; set; } = [];

    [Authored]
    public List<Image> Pictures { get; set; } = [];

    [Authored]
    public List<Graphic> LightParts { get; set; } = [];

    [Authored]
    public List<Graphic> DeepParts { get; set; } = [];

    [Authored]
    public Text? Category { get; set; }

    [Authored]
    public Text? Slogan { get; set; }

    [Authored]
    public Text? Action { get; set; }

    /// <summary>Null, with the reason in the log, when the template is missing or broken.</summary>
    internal static AdvertCard? Open(string form, Product product)
    {
        var root = Assets.Load<SceneObject>("Adverts/" + form)?.Copy();
        root?.KeepAcrossScenes();
        var card = root?.FindInChildren<AdvertCard>();
        card?.Present(product);
        return card;
    }

    internal static AdvertCard? OpenInline(Product product, Vector2 size, Action clicked)
    {
        // A height of 359 gives the banner form; 360 already gives the native one.
        var card = Open(size.Y < NativeFormHeight ? "Banner" : "Native", product);
        card?.UiRect.SizeDelta = size;
        card?.GetComponent<Button>()?.OnClick.AddListener(clicked);
        return card;
    }

    internal void Remove()
    {
        // Open finds the card among the copy's children, so the root has to go, not just this
        // object.
        var root = Transform.Root.SceneObject;
        root.SetActive(false);
        root.Destroy();
    }

    private void Present(Product product)
    {
        // The name is also the picture's path, so renaming a product means renaming its sprite.
        var picture = Assets.Load<Sprite>("Adverts/Products/" + product.Name);
        Pictures.ForEach(image => image.Sprite = picture);
        // Only the hue comes from the product; each part keeps its authored alpha, so a
        // translucent part stays translucent.
        LightParts.ForEach(part => part.Color = product.Light.WithAlpha(part.Alpha));
        DeepParts.ForEach(part => part.Color = product.Deep.WithAlpha(part.Alpha));
        Names.ForEach(text => (text.Value, text.OutlineColor) = (product.Name, product.Deep));
        Category?.Value = product.Category;
        Slogan?.Value = product.Slogan;
        Slogan?.OutlineColor = product.Deep;
        Action?.Value = product.Action;
    }
}
