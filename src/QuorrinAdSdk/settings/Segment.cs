namespace QuorrinAdSdk.Api;

/// <summary>The audience that a player belongs to, by the channel that the app came from.</summary>
public class Segment
{
    private string mChannel = "";

    public void SetChannel(string channel) => mChannel = channel;

    public string GetChannel() => mChannel;
}
