namespace Halden.Engine;

/// <summary>Signals a click on any graphic on or below its object.</summary>
public class Button : Control, IPointerClickHandler
{
    [Authored]
    public Signal OnClick { get; private set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            OnClick.Invoke();
        }
    }
}
