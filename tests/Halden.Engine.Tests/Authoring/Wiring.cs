/*
 * Gives template tests a component whose members show what the loader wrote; CountAtWake captures
 * m_Count during OnWake, so it reveals whether authored values arrived before waking or the
 * default of 1 was still there.
 */
namespace Halden.Engine.Tests.Authoring;

/// <summary>A component with one authored member of each kind.</summary>
public sealed class Wiring : Behaviour
{
    public SceneObject? Outside;
    public SceneObject? Template;
    public Transform[] Parts = [];
    public Signal Fired = new();
    public Socket Plug = new();
    public Color Tint;

    [Authored]
    private int m_Count = 1;

    public int CountAtWake { get; private set; }

    protected override void OnWake() => CountAtWake = m_Count;

    [Authored]
    public sealed class Socket
    {
        public Diary? Diary;
        public DayOfWeek Day;
    }
}
