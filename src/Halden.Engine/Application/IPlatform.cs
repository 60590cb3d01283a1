namespace Halden.Engine;

/// <summary>What the engine asks of the system that it runs on.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a tag such as "en", "pt-BR" or "zh-TW".</summary>
    string Language { get; }

    bool IsOnline { get; }

    MemoryUse Memory { get; }

    string Clipboard { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>Hands a link to the system's opener. <see cref="App.OpenLink"/> has checked it.</summary>
    void OpenLink(Uri link);

    /// <summary>Draws one camera's view, or the whole screen for null, and reads the pixels back. Null when nothing can draw.</summary>
    Texture? Capture(Camera? camera);
}
