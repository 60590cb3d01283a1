using Halden.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Halden.Desktop.Tests.Rendering;

/// <summary>
/// The tests that draw in a hidden window of this process. SDL's video is process-wide, so they take turns; and it is
/// offscreen, whatever the environment says, so that no window of theirs reaches the desktop of whoever runs them.
/// </summary>
[CollectionDefinition(nameof(GameWindow))]
public sealed class HiddenWindows : ICollectionFixture<HiddenWindows>
{
    public HiddenWindows() =>
        Assert.True(SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE));
}
