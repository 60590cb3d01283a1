namespace Halden.Device;

/// <summary>Stands in for a request that an activity passes to another app.</summary>
[StandIn("android.content.Intent")]
public sealed class Intent
{
    public const string ActionSend = "send";
    public const string ExtraSubject = "subject";
    public const string ExtraText = "text";

    public string Action { get; set; } = "";

    public string Type { get; set; } = "";

    internal Dictionary<string, string?> Extras { get; private init; } = [];

    /// <summary>The same request, for an app that the user picks from a list with that title.</summary>
    public static Intent CreateChooser(Intent target, string? title) =>
        new() { Action = target.Action, Type = target.Type, Extras = new(target.Extras) { ["chooser"] = title } };

    public void PutExtra(string name, string? value) => Extras[name] = value;
}
