/*
 * Sets an OpenGL capability from a flag, sparing callers the branch between Enable and Disable.
 */
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>Shorthands for OpenGL state.</summary>
internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
