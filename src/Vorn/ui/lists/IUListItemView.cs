namespace Vorn;

/// <summary>Sits on the item template of a list and tells how large its items are.</summary>
public class IUListItemView : Behaviour
{
    public UiRect rectTransform => this.UiRect;

    /// <param name="index">The data index, or -1 when the list takes all items to be of one size.</param>
    public virtual Vector2 GetItemSize(int index) => rectTransform.LocalRect.Size;
}
