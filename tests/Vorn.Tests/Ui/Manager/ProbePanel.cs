
/*
 * Writes each hook as the panel's uiName and a word into a transcript that all probes share, so a
 * test can compare the order across panels. On sets an action for one exact entry, such as "A
 * init". Write runs that action after adding the entry, so whatever it triggers is written behind
 * it.
 */
namespace Vorn.Tests.Ui.Manager;

/// <summary>A panel that writes down its hooks, and can do something once in one of them.</summary>
public sealed class ProbePanel : AbstractAnimPanel
{
    private static readonly Transcript Entries = new();
    private static readonly Dictionary<string, Action> Tasks = [];

    public BackKeyCodeResult BackAnswer;

    /// <summary>What all probes have written since the last call.</summary>
    public static string Take() => Entries.Take();

    public static void On(string entry, Action task) => Tasks[entry] = task;

    /// <summary>
    /// Only the single argument "with extra" asks for the Plain template; null or other arguments
    /// give an empty list.
    /// </summary>
    public static string[] PrepareDynamicResource(object[]? args) => args is ["with extra"] ? ["Resources/UI/Panels/Plain"] : [];

    public override BackKeyCodeResult OnBackKeyDown()
    {
        Write("back");
        return BackAnswer;
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        Write("init");
    }

    protected override void OnPanelOpen(params object[] args) => Write($"open({string.Join(' ', args)})");

    protected override void OnClose() => Write("close");

#pragma warning disable IDE0051 // The tests send it by name.
    private void Tap() => Write("tap");
#pragma warning restore IDE0051

    private void Write(string what)
    {
        string entry = $"{uiName} {what}";
        Entries.Add(entry);
        // The task is removed before it runs, so one that brings the same hook about again does
        // not repeat itself.
        if (Tasks.Remove(entry, out var task))
        {
            task();
        }
    }
}
