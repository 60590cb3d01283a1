namespace Halden.Desktop.Window;

/// <summary>What the environment of a Linux session tells of its displays.</summary>
public static class SessionDisplay
{
    /// <summary>
    /// The video driver that SDL is pointed to, or null to let it try each in turn. It tries Wayland first, and without a
    /// runtime folder the Wayland library complains of it on standard error, so Wayland is left out where no Wayland display
    /// can be reached: one is named by a full path, or in a runtime folder given by a full path. Then a session with an X
    /// display goes straight to X11, and a window that is never shown, without any display, draws off the screen.
    /// </summary>
    /// <param name="visible">Whether the window is shown; one that isn't needs no display.</param>
    /// <param name="variable">Reads an environment variable; null when it is unset.</param>
    public static string? Driver(bool visible, Func<string, string?> variable)
    {
        string? wayland = variable("WAYLAND_DISPLAY");
        bool hasWayland = !string.IsNullOrEmpty(wayland)
            && (wayland.StartsWith('/') || variable("XDG_RUNTIME_DIR")?.StartsWith('/') == true);
        return hasWayland ? null
            : !string.IsNullOrEmpty(variable("DISPLAY")) ? "x11"
            : visible ? null
            : "offscreen";
    }
}
