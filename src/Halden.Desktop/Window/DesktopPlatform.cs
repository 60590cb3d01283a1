/*
 * Answers the engine's questions about the machine, mostly by asking SDL at each call and keeping
 * nothing. Only the capture of a picture needs the window, whose renderer draws it.
 */
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Halden.Desktop.Window;

/// <summary>The desktop's answers to the engine, through SDL.</summary>
public sealed unsafe class DesktopPlatform(GameWindow window) : IPlatform
{
    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // The first locale is the user's favourite. A language without a country, such as
            // "pt", would leave "pt-", hence the trim.
            string tag = locales == null || count == 0
                ? "en"
                : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
            // The caller owns the list, and its strings go with it, so the tag has to be built
            // before this.
            SDL_free(locales);
            return tag;
        }
    }

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public MemoryUse Memory => MemoryUse.Measure();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            EngineLog.Warning($"The link {link} can't be opened: {SDL_GetError()}");
        }
    }

    public Texture? Capture(Camera? camera) => window.Renderer.Capture(camera);
}
