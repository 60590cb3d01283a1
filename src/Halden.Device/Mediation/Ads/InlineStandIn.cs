namespace Halden.Device;

/// <summary>An advert over part of the game. It is on screen while it is both wanted and loaded, in either order.</summary>
public abstract class InlineStandIn(AdKind kind) : AdStandIn(kind)
{
    /// <summary>What the SDK's position codes mean, from 0 on.</summary>
    private static readonly Anchor[] Positions =
        [Anchor.Top, Anchor.Bottom, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight, Anchor.Center];

    private Anchor anchor = Anchor.Bottom;
    private Vector2 offsetDp;
    private bool isWanted;
    private AdvertCard? card;

    /// <summary>In pixels.</summary>
    protected abstract Vector2 Size { get; }

    public void SetPositionInHost(int position) => SetRelativePositionInHost(position, 0, 0);

    /// <summary>Places the top left corner, in dp from that of the screen.</summary>
    public void SetPositionInHost(int x, int y) => Move(Anchor.TopLeft, x, y);

    /// <summary>The offset is in dp and leads away from the anchor's edges; from the middle, right and down.</summary>
    public void SetRelativePositionInHost(int position, int x, int y) =>
        Move(position >= 0 && position < Positions.Length ? Positions[position] : Anchor.TopLeft, x, y);

    public void ShowInHost()
    {
        Record("show");
        Track("onAdCallShow", Loaded);
        isWanted = true;
        if (!card.IsAlive())
        {
            OnLoaded();
        }
    }

    public void HideInHost()
    {
        Record("hide");
        isWanted = false;
        RemoveCard();
    }

    public override void Destroy()
    {
        base.Destroy();
        RemoveCard();
    }

    protected override void OnLoaded()
    {
        if (isWanted && Loaded is { } product)
        {
            RemoveCard();
            card = AdvertCard.OpenInline(product, Size, () => Click(product));
            Place();
            Tell("onAdShown", product);
        }
    }

    private void Move(Anchor to, int x, int y)
    {
        (anchor, offsetDp) = (to, new Vector2(x, y));
        Place();
    }

    private void Place()
    {
        if (card.IfAlive()?.UiRect is { } rect)
        {
            rect.Anchor = anchor;
            var inwards = new Vector2(rect.Pivot.X < 1f ? 1f : -1f, rect.Pivot.Y > 0f ? -1f : 1f);
            rect.AnchoredPosition = offsetDp * AdDimensions.PixelsPerDp * inwards;
        }
    }

    private void RemoveCard()
    {
        card.IfAlive()?.Remove();
        card = null;
    }
}
