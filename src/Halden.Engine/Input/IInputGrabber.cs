namespace Halden.Engine;

/// <summary>Gets the presses and releases while it holds the <see cref="InputGrab"/>.</summary>
public interface IInputGrabber
{
    void OnPointer(Vector2 position, bool isPress);

    void OnKey(Key key, bool isPress);
}
