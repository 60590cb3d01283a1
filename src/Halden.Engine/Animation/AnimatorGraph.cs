/*
 * Builds an animator's parameters, states and transitions from authored data, and throws an error
 * at the node that breaks a rule. The constructor works in passes: parameters first, then states
 * with their clips, then transitions, because each pass looks names up in the ones before it. Live
 * parameter values are kept elsewhere: NewParameters hands out an array, and the indices held by
 * conditions and blended states point into it.
 */
namespace Halden.Engine;

/// <summary>The parameters, states and transitions that an <see cref="Animator"/> runs. docs/assets.md describes the file.</summary>
public sealed class AnimatorGraph : EngineObject
{
    private const float UsualFade = 0.1f;
    /// <summary>
    /// Bools and triggers are held as 0 or 1, so the midpoint lets the same float comparison serve
    /// them.
    /// </summary>
    private const float BoolThreshold = 0.5f;

    /// <summary>
    /// Names are unique across kinds, so a bool and a float can't share one. Index is the position
    /// in startValues and in every array from NewParameters.
    /// </summary>
    private readonly Dictionary<string, (int Index, ParameterKind Kind)> parameters = [];
    private readonly List<float> startValues = [];
    /// <summary>
    /// Order matters: the first is the starting state, and FindState returns the earliest match.
    /// </summary>
    private readonly AnimatorState[] states;
    private readonly HashSet<(string, string)> misses = [];

    private AnimatorGraph(DataNode root)
    {
        root.AllowOnly("bools", "triggers", "floats", "fade", "any", "states");
        ReadParameters(root);
        // A missing and an empty map both fail here, so FirstState has something to return.
        var entries = root["states"]?.Entries is [_, ..] listed ? listed : throw root.Error("An animator needs at least one state.");
        states = [.. entries.Select(entry => ReadState(entry.Key.Text, entry.Value))];

        float fade = root["fade"]?.Read<float>() ?? UsualFade;
        Transition[] fromAny = [.. (root["any"]?.OneOrMany ?? []).Select(node => ReadTransition(node, fade, fromAny: true))];
        // One entry per bone name, with the channels of all clips joined: Move in one clip and
        // Turn in another give Move | Turn. The order fixes the index by which arranged tracks,
        // poses and skeleton joints meet.
        Bones =
        [
            .. states.SelectMany(state => state.Clips).SelectMany(clip => clip.Tracks)
                .GroupBy(track => track.Key, track => track.Value.Channels)
                .Select(bone => (bone.Key, bone.Aggregate((all, channels) => all | channels))),
        ];
        // A second pass over the same entries, since 'next' may name a state written further down.
        // Arrange needs the finished Bones.
        foreach (var (state, (_, node)) in states.Zip(entries))
        {
            var own = (node["next"]?.OneOrMany ?? []).Select(next => ReadTransition(next, fade, fromAny: false));
            state.Transitions = [.. fromAny, .. own];
            state.Arrange([.. Bones.Select(bone => bone.Name)]);
        }
    }

    /// <summary>The length of the longest clip, in seconds.</summary>
    public float LongestClip => states.SelectMany(state => state.Clips).Max(clip => clip.Length);

    internal AnimatorState FirstState => states[0];

    /// <summary>Everything that any of the clips moves.</summary>
    internal (string Name, BoneChannels Channels)[] Bones { get; }

    internal static AnimatorGraph Read(AssetFile file) => new(DataNode.Parse(file));

    /// <summary>
    /// A new array each time, so values set in one don't show in another or alter the start values.
    /// </summary>
    internal float[] NewParameters() => [.. startValues];

    /// <summary>
    /// A name declared as another kind gives null, just like an unknown one; ReadCondition relies
    /// on that to tell triggers from bools.
    /// </summary>
    internal int? FindParameter(string name, ParameterKind kind) =>
        parameters.TryGetValue(name, out var found) && found.Kind == kind ? found.Index : null;

    /// <summary>
    /// A state 'Run2' with 'as: Run' answers to 'Run2' and 'Base Layer.Run', but not to 'Run'.
    /// </summary>
    internal AnimatorState? FindState(string name) => Array.Find(states, state => state.Is(name));

    /// <summary>Whether nobody has asked for that parameter or state before, which the graph lacks.</summary>
    internal bool IsFirstMiss(string what, string name) => misses.Add((what, name));

    private static AnimationClip ReadClip(DataNode node) =>
        node.IsMap ? new AnimationClip(node) : node.Read<AnimationClip>();

    private void ReadParameters(DataNode root)
    {
        foreach (var name in root["bools"]?.OneOrMany ?? [])
        {
            Declare(name, ParameterKind.Bool, 0f);
        }

        foreach (var name in root["triggers"]?.OneOrMany ?? [])
        {
            Declare(name, ParameterKind.Trigger, 0f);
        }

        foreach (var (name, value) in root["floats"]?.Entries ?? [])
        {
            Declare(name, ParameterKind.Float, value.Read<float>());
        }
    }

    private void Declare(DataNode name, ParameterKind kind, float value)
    {
        // The count before the value is added is its index, so the third parameter gets 2. A
        // duplicate throws before startValues grows.
        if (!parameters.TryAdd(name.Text, (startValues.Count, kind)))
        {
            throw name.Error($"There already is a parameter '{name.Text}'.");
        }

        startValues.Add(value);
    }

    private AnimatorState ReadState(string name, DataNode node)
    {
        node.AllowOnly("clip", "blend", "clips", "speed", "next", "as");
        string knownAs = node["as"]?.Text ?? name;
        float speed = node["speed"]?.Read<float>() ?? 1f;
        // The speed check stands first so that it applies to both forms; 0 passes. A lone clip
        // gets threshold 0 and no blend parameter. Blended clips given as a list are spread
        // evenly, three of them at 0, 0.5 and 1, while a map states its own thresholds.
        return (node["clip"], node["blend"], node["clips"]) switch
        {
            _ when speed < 0f => throw node.Error("A state can't play backwards."),
            ({ } clip, null, null) => new AnimatorState(name, knownAs, [(0f, ReadClip(clip))], null, speed),
            (null, { } blend, { } clips) =>
                new AnimatorState(name, knownAs, Curve.ReadKeys(clips, isSingle: false, ReadClip), RequireFloat(blend, blend.Text), speed),
            _ => throw node.Error("A state has either a clip, or a blend and its clips."),
        };
    }

    private Transition ReadTransition(DataNode node, float usualFade, bool fromAny)
    {
        node.AllowOnly("to", "when", "after", "fade", "except");
        var target = RequireState(node["to"] ?? throw node.Error("A transition needs a state to go 'to'."));
        Transition.Condition[] conditions = [.. (node["when"]?.OneOrMany ?? []).Select(ReadCondition)];
        var except = (node["except"]?.OneOrMany ?? []).Select(RequireState);

        // A bool stays on, so it would start its state afresh in every frame.
        bool mayRestart = !fromAny || conditions.Any(condition => condition.IsTrigger);
        // Without conditions or 'after', the exit time of 1 lets the state play through once; with
        // a condition, 0 lets it leave at once. A transition from any state adds its own target to
        // the exceptions unless a trigger guards it.
        return new Transition(
            target,
            conditions,
            node["after"]?.Read<float>() ?? (conditions.Length == 0 ? 1f : 0f),
            node["fade"]?.Read<float>() ?? usualFade,
            [.. mayRestart ? except : except.Append(target)]);
    }

    /// <summary>
    /// Words are split at spaces, so 'speed &gt; 2' needs both of its spaces. A plain bool holds
    /// when 1 &gt; 0.5, and 'not' turns that into 0 &lt; 0.5. A float equal to its threshold
    /// satisfies neither sign.
    /// </summary>
    private Transition.Condition ReadCondition(DataNode node) => node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var name] when FindParameter(name, ParameterKind.Trigger) is { } trigger =>
            new(trigger, IsAbove: true, BoolThreshold, IsTrigger: true),
        [var name] when FindParameter(name, ParameterKind.Bool) is { } flag =>
            new(flag, IsAbove: true, BoolThreshold, IsTrigger: false),
        ["not", var name] when FindParameter(name, ParameterKind.Bool) is { } flag =>
            new(flag, IsAbove: false, BoolThreshold, IsTrigger: false),
        [var name, ("<" or ">") and var sign, var text] when float.TryParse(text, out float threshold) =>
            new(RequireFloat(node, name), sign == ">", threshold, IsTrigger: false),
        _ => throw node.Error(
            $"'{node.Text}' is not a declared trigger or bool, 'not' and a bool, or a float with < or > and a number."),
    };

    private int RequireFloat(DataNode where, string name) =>
        FindParameter(name, ParameterKind.Float) ?? throw where.Error($"There is no float '{name}'.");

    private AnimatorState RequireState(DataNode name) =>
        FindState(name.Text) ?? throw name.Error($"There is no state '{name.Text}'.");
}
