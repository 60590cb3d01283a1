namespace Ostrova.Game;

/// <summary>The mouse or a finger. The engine reports both as one pointer, which is button 0; other buttons are never down.</summary>
public static class InputMgr
{
    public static Vector3 mousePosition => Pointer.Position.WithZ(0f);

    public static bool GetMouseButton(int button) => button == 0 && Pointer.IsHeld;

    public static bool GetMouseButtonDown(int button) => button == 0 && Pointer.WentDown;

    public static bool GetMouseButtonUp(int button) => button == 0 && Pointer.WentUp;
}
