namespace Halden.Device;

/// <summary>How a request to the social network has ended: with an error, or with the text or picture that was asked for.</summary>
public sealed record FacebookAnswer(string Text = "", string Error = "", Texture? Picture = null)
{
    public bool Failed => Error.Length > 0;
}
