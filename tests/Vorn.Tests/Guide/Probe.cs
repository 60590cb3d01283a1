
namespace Vorn.Tests.Guide;

/// <summary>
/// A command that writes down "+name" at its start, and "-name" at its finish or "!name" when that is forced. At its start,
/// a second parameter "end" ends the step and "shut" shuts the gate "open".
/// </summary>
public sealed class Probe : AbstractGuideCommand
{
    private static readonly Transcript Heard = new(" ");
    private static readonly Dictionary<string, Probe> Started = [];

    private GuideParams items;

    private string Name => items.Text(0) ?? "";

    public static Probe Named(string name) => Started[name];

    /// <summary>What has happened since the last call.</summary>
    public static string Take() => Heard.Take();

    public override void SetParam(object?[]? param) => items = new GuideParams(param);

    protected override void OnStart()
    {
        Started[Name] = this;
        Heard.Add("+" + Name);
        switch (items.Text(1))
        {
            case "end": FinishStep(); break;
            case "shut": Gate.Set("open", false); break;
        }
    }

    protected override void OnFinish(bool forceClean) => Heard.Add((forceClean ? "!" : "-") + Name);
}
