/*
 * Compares names in the C# sources with the YAML assets, partly by pattern matching and partly by
 * running real animators. The sources and templates are read once into static tables that both
 * tests share. The first test goes from code to assets: AnimatorCalls lists the names, GraphsOf
 * finds the animators for each class, and Apply tries each name in a sandbox. The second goes from
 * assets to code: EventsOf lists the events of each animator's clips, and Receives looks for a
 * matching method. Both collect their problems in a list, so one run reports them together, and
 * both demand a minimum count so that a pattern which stops matching can't pass unnoticed.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Halden.Tests.Game.Play;

/// <summary>
/// Reads every parameter and state that the game's code names on an animator, and every event of the clips, and resolves
/// each against the animators that the shipped templates give the objects carrying that code, so that a misspelt name
/// fails here rather than leaving a runner that never jumps.
/// </summary>
public partial class AnimatorNameTests
{
    private const string Layer = "Base Layer.";

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above
    /// Constants and Bases, which read it.
    /// </summary>
    private static readonly SourceFile[] Game = SourceFile.Under("src/Halden", "src/Vorn");
    private static readonly SourceConstants Constants = new(Game);

    /// <summary>
    /// Maps a class to the first name after its colon, so "class A : B, C" gives A to B. A class
    /// declared more than once keeps the first match.
    /// </summary>
    private static readonly Dictionary<string, string> Bases = Game.SelectMany(file => Subclass().Matches(file.Text))
        .GroupBy(match => match.Groups[1].Value, match => match.Groups[2].Value)
        .ToDictionary(group => group.Key, group => group.First());

    /// <summary>
    /// Keyed by the path below the assets folder without its ending, such as Game/CameraRig, which
    /// is the form that "use:" entries refer to.
    /// </summary>
    private static readonly Dictionary<string, string> Templates = Directory
        .EnumerateFiles(Checkout.Assets, "*.template.yaml", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(Checkout.Assets, path)[..^".template.yaml".Length], File.ReadAllText);

    [Fact]
    public void Every_parameter_and_state_that_the_game_names_is_in_the_animators_of_its_objects()
    {
        List<string> problems = [];
        // ToArray runs the iterator once. It adds to problems as it goes, so enumerating it again
        // would report the same problems twice.
        var uses = AnimatorCalls(problems).ToArray();
        Assert.True(uses.Length > 30, $"Only {uses.Length} names were found.");

        var graphs = uses.Select(use => use.Type).Distinct().ToDictionary(type => type, GraphsOf);
        problems.AddRange(graphs.Where(entry => entry.Value.Count == 0).Select(entry => $"{entry.Key}: no template gives it an animator"));
        Sandbox.Run(rig =>
        {
            foreach (string graph in graphs.Values.SelectMany(names => names).Distinct())
            {
                // The doubled braces are literal ones: for a graph X the text is {Animator:
                // {graph: X}}.
                var animator = rig.Build($"{{Animator: {{graph: {graph}}}}}").RequireComponent<Animator>();
                foreach (var use in uses.Where(use => graphs[use.Type].Contains(graph)))
                {
                    // The log keeps earlier warnings, so a missing name shows as a rise in the
                    // count, not as a count above zero.
                    int before = rig.Messages(LogKind.Warning).Count;
                    Apply(animator, use.Method, use.Name);
                    // Apply tries a ProgressOf name through Play, so the layer prefix that such a
                    // name needs is checked separately here.
                    if (rig.Messages(LogKind.Warning).Count > before || (use.Method == "ProgressOf" && !use.Name.StartsWith(Layer)))
                    {
                        problems.Add($"{use.Where}: the animator {graph} has no {use.Method} '{use.Name}'");
                    }
                }
            }
        });

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Every_event_of_a_clip_has_a_receiver_beside_its_animator()
    {
        List<string> problems = [];
        int events = 0;
        // IsSubclassOf leaves out Behaviour itself, and only the assembly that holds PlayerCtl is
        // searched.
        var receivers = typeof(PlayerCtl).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Behaviour))).ToArray();
        foreach (var (template, text) in Templates)
        {
            string[] graphs = [.. Regex.Matches(text, @"\bgraph:\s*([\w/]+)").Select(match => match.Groups[1].Value)];
            foreach (var (method, takesNumber, clip) in graphs.SelectMany(EventsOf))
            {
                events++;
                // The receiver may be added by a template that uses this one, so one match among
                // the users is enough.
                if (!UsersOf(template).Any(user => Receives(receivers, Templates[user], method, takesNumber)))
                {
                    problems.Add($"{clip}: nothing that carries {template} receives '{method}'");
                }
            }
        }

        Assert.True(events >= 4, $"Only {events} events were found.");
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Makes the call for its warning alone, so the values passed don't matter. Play and ProgressOf
    /// names both reach the default branch, since each names a state.
    /// </summary>
    private static void Apply(Animator animator, string method, string name)
    {
        switch (method)
        {
            case "SetBool":
                animator.SetBool(name, true);
                break;
            case "SetTrigger":
                animator.SetTrigger(name);
                break;
            case "SetFloat":
                animator.SetFloat(name, 0f);
                break;
            default:
                animator.Play(name);
                break;
        }
    }

    /// <summary>The names given to animators, with the type whose code gives them. A name that isn't a constant is refused.</summary>
    private static IEnumerable<(string Type, string Method, string Name, string Where)> AnimatorCalls(List<string> problems)
    {
        foreach (var file in Game)
        {
            // Collects the names of Animator variables from the class and its bases, so that a
            // call on an inherited field is recognised too.
            string[] animators = [.. Game.Where(other => InLineage(file.TypeName, other.TypeName))
                .SelectMany(other => AnimatorVariable().Matches(other.Text)).Select(match => match.Groups[1].Value)];
            foreach (var call in file.Calls("SetBool|SetTrigger|SetFloat|Play|CrossFade|ProgressOf|SampleAnim|PlayAnim"))
            {
                // Only the last part of the receiver counts, so "enemy.animator" is looked up as
                // "animator". This drops calls such as Play on something that isn't an animator.
                if (!animators.Contains(call.Receiver.Split('.')[^1]) || call.Arguments.Count == 0)
                {
                    continue;
                }

                string argument = call.Arguments[0];
                if (Constants.Read(argument, file) is { } name)
                {
                    // The remaining methods all name a state, so they are folded into Play, which
                    // is how Apply tries them.
                    string method = call.Name is "SetBool" or "SetTrigger" or "SetFloat" or "ProgressOf" ? call.Name : "Play";
                    yield return (file.TypeName, method, name, call.Where);
                }
                else if (!Regex.IsMatch(file.Text, $@"\bstring\s+{Regex.Escape(argument)}\b"))
                {
                    // A helper that takes the name from its caller is checked at the caller's call.
                    problems.Add($"{call.Where}: can't tell what '{argument}' names");
                }
            }
        }
    }

    /// <summary>
    /// Climbs from the type through Bases until it meets the candidate or a name with no recorded
    /// base. A type counts as being in its own lineage.
    /// </summary>
    private static bool InLineage(string type, string candidate)
    {
        for (string? at = type; at != null; at = Bases.GetValueOrDefault(at))
        {
            if (at == candidate)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The animators reached from the templates that carry the type or one of its subclasses.</summary>
    private static HashSet<string> GraphsOf(string type)
    {
        // The type is appended because one without a base of its own isn't a key of Bases.
        // Subclasses count since they run the code they inherit.
        string[] carriers = [.. Bases.Keys.Where(derived => InLineage(derived, type)).Append(type)];
        return
        [
            .. Templates.Where(entry => carriers.Any(carrier => Regex.IsMatch(entry.Value, $@"(?<![\w.]){carrier}:")))
                .SelectMany(entry => Reached(entry.Key, [])),
        ];
    }

    /// <summary>
    /// Follows "use:" entries downwards, gathering the graphs on the way. The seen set ends cycles
    /// and keeps a template from being read twice, and a name that isn't a template yields nothing.
    /// </summary>
    private static IEnumerable<string> Reached(string template, HashSet<string> seen)
    {
        if (!seen.Add(template) || !Templates.TryGetValue(template, out string? text))
        {
            return [];
        }

        return Regex.Matches(text, @"\bgraph:\s*([\w/]+)").Select(match => match.Groups[1].Value)
            .Concat(Regex.Matches(text, @"\buse:\s*([\w/]+)").SelectMany(match => Reached(match.Groups[1].Value, seen)));
    }

    /// <summary>The templates that are, or use, the template.</summary>
    private static IEnumerable<string> UsersOf(string template) => Templates.Keys.Where(user => Uses(user, template, []));

    /// <summary>
    /// Searches the same links for one target: if A uses B and B uses C, then A uses C. A template
    /// already seen answers false, which ends a cycle.
    /// </summary>
    private static bool Uses(string user, string template, HashSet<string> seen) =>
        user == template || (seen.Add(user) && Templates.TryGetValue(user, out string? text)
            && Regex.Matches(text, @"\buse:\s*([\w/]+)").Any(match => Uses(match.Groups[1].Value, template, seen)));

    /// <summary>
    /// An event with a value needs a method with a single int parameter, and one without needs a
    /// method with none. GetMethods omits private methods of base classes, so a private handler
    /// must be declared in the receiver itself.
    /// </summary>
    private static bool Receives(Type[] receivers, string template, string method, bool takesNumber) => receivers
        .Where(type => Regex.IsMatch(template, $@"(?<![\w.]){type.Name}:"))
        .SelectMany(type => type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        .Any(found => found.Name == method && (takesNumber
            ? found.GetParameters() is [{ ParameterType: var number }] && number == typeof(int)
            : found.GetParameters().Length == 0));

    /// <summary>The events of the clips that an animator file names, or that it holds.</summary>
    private static IEnumerable<(string Method, bool TakesNumber, string Clip)> EventsOf(string graph)
    {
        // The animator file is searched as a clip as well, because it can hold events itself. It
        // must exist, whereas named clips without a file are skipped below.
        string file = Path.Combine(Checkout.Assets, graph + ".animator.yaml");
        string[] clips =
        [
            file,
            .. Regex.Matches(File.ReadAllText(file), @"\bclip:\s*([\w/]+)")
                .Select(match => Path.Combine(Checkout.Assets, match.Groups[1].Value + ".clip.yaml")),
        ];
        // For "events: {0.3: Land 1, 0.5: Step}" the entries split at the comma, then at the first
        // colon, then at spaces, giving Land with a number and Step without one.
        return clips.Distinct().Where(File.Exists).SelectMany(clip => Regex.Matches(File.ReadAllText(clip), @"\bevents:\s*\{([^}]*)\}")
            .SelectMany(events => events.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            .Select(entry => entry.Split(':', 2)[1].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(call => (call[0], call.Length > 1, Path.GetRelativePath(Checkout.Root, clip))));
    }

    /// <summary>
    /// Steps over a primary constructor's parameter list to reach the base name.
    /// </summary>
    [GeneratedRegex(@"\bclass\s+(\w+)\s*(?:\([^)]*\))?\s*:\s*(\w+)")]
    private static partial Regex Subclass();

    /// <summary>
    /// Matches fields, properties, locals and parameters, by the character that follows the name.
    /// </summary>
    [GeneratedRegex(@"\bAnimator\??\s+(\w+)\s*[;=,){]")]
    private static partial Regex AnimatorVariable();
}
