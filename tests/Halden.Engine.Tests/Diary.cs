/*
 * Records hook calls as text, so that a test can compare their order across objects with one
 * string. Each hook goes through Write, which adds the object's name and the hook's word to a
 * transcript shared by all diaries. Write then runs the task registered for exactly that word, if
 * there is one.
 */
namespace Halden.Engine.Tests;

/// <summary>Writes down every call that it gets, and can do something once in one of them.</summary>
public sealed class Diary : Behaviour
{
    private static readonly Transcript Entries = new();

    private readonly Dictionary<string, Action> tasks = [];

    /// <summary>What all diaries have written since the last call.</summary>
    public static string Take() => Entries.Take();

    public void On(string hook, Action task) => tasks[hook] = task;

    public void Write(string what)
    {
        Entries.Add($"{Name} {what}");
        // Removed before it runs, so a task that throws or writes the same word again isn't run
        // twice.
        if (tasks.Remove(what, out var task))
        {
            task();
        }
    }

    protected override void OnWake() => Write("wake");

    protected override void OnEnable() => Write("enable");

    protected override void OnStart() => Write("start");

    protected override void OnUpdate() => Write("update");

    protected override void OnLateUpdate() => Write("late");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    protected override void OnAppPause(bool paused) => Write($"pause {paused}");

    protected override void OnAppFocus(bool focused) => Write($"focus {focused}");

    protected override void OnAppQuit() => Write("quit");

#pragma warning disable IDE0051 // The tests send them by name.
    private void Hear() => Write("heard");

    private void Hear(int number) => Write($"heard {number}");
#pragma warning restore IDE0051
}
