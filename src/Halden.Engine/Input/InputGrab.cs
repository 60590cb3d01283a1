namespace Halden.Engine;

/// <summary>Lets something that covers the game, such as an advert, take all input: to the game, nothing is pressed.</summary>
public static class InputGrab
{
    public static IInputGrabber? Owner { get; set; }
}
