namespace Halden.Engine;

/// <summary>The platform of a run without a window: it remembers what it is asked and does nothing.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public bool IsOnline { get; set; } = true;

    public MemoryUse Memory { get; set; }

    public string Clipboard { get; set; } = "";

    public bool KeepsScreenAwake { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Answers <see cref="Capture"/>, for a run that has something to draw with.</summary>
    public Func<Camera?, Texture?>? Painter { get; set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public Texture? Capture(Camera? camera) => Painter?.Invoke(camera);
}
