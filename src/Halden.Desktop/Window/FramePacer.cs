using static SDL.SDL3;

namespace Halden.Desktop.Window;

/// <summary>Sleeps out the rest of each frame. It keeps to a beat, so a late wake-up is made good by the next frame.</summary>
public sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due;

    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
        {
            return;
        }

        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + (NanosecondsPerSecond / (ulong)framesPerSecond), now);
        SDL_DelayNS(due - now);
    }
}
