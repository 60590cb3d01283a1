namespace Halden.Engine;

/// <summary>Offers the pointer's events on its object as signals, which a template can bind to methods.</summary>
public sealed class PointerSignals : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    [Authored]
    public Signal OnDown { get; private set; } = new();

    [Authored]
    public Signal OnUp { get; private set; } = new();

    [Authored]
    public Signal OnClick { get; private set; } = new();

    public void OnPointerDown(PointerEvent pointer) => OnDown.Invoke();

    public void OnPointerUp(PointerEvent pointer) => OnUp.Invoke();

    public void OnPointerClick(PointerEvent pointer) => OnClick.Invoke();
}
