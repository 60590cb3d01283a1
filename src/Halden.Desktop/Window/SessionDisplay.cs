namespace Halden.Desktop.Window;

/// <summary>What the environment of a Linux session tells of its displays.</summary>
public static class SessionDisplay
{
    /// <summary>
    /// Whether the session names an X display and no Wayland display that can be reached: one is named by a full path, or in
    /// a runtime folder given by a full path. SDL tries Wayland first all the same, and without a runtime folder the Wayland
    /// library complains of it on standard error.
    /// </summary>
    /// <param name="variable">Reads an environment variable; null when it is unset.</param>
    public static bool IsX11Only(Func<string, string?> variable)
    {
        string? wayland = variable("WAYLAND_DISPLAY");
        bool hasWayland = !string.IsNullOrEmpty(wayland)
            && (wayland.StartsWith('/') || variable("XDG_RUNTIME_DIR")?.StartsWith('/') == true);
        return !string.IsNullOrEmpty(variable("DISPLAY")) && !hasWayland;
    }
}
