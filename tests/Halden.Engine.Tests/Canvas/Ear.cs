/*
 * Records pointer events under the object's name in one static transcript that all instances
 * share, so a test sees their order across controls; Note lets other listeners write to it too,
 * and Take reads it.
 */
namespace Halden.Engine.Tests.Canvases;

/// <summary>Writes down the presses, releases and clicks that reach it.</summary>
public class Ear : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private static readonly Transcript Heard = new();

    public static string Take() => Heard.Take();

    public static void Note(string what) => Heard.Add(what);

    public void OnPointerDown(PointerEvent pointer) => Note($"{Name} down");

    public void OnPointerUp(PointerEvent pointer) => Note($"{Name} up");

    public void OnPointerClick(PointerEvent pointer) => Note($"{Name} click");

    public void Ring() => Note("ring");
}
