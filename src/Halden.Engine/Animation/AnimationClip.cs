namespace Halden.Engine;

/// <summary>Keyframes for the bones and children of an object, with the events that go with them.</summary>
public sealed class AnimationClip : EngineObject
{
    private readonly Dictionary<string, ClipTrack> tracks = [];

    internal AnimationClip(DataNode node)
    {
        node.AllowOnly("length", "loop", "tracks", "events");
        Length = node["length"]?.Read<float>() is > 0f and float seconds
            ? seconds
            : throw node.Error("A clip needs a length above 0.");
        Loops = node["loop"]?.Read<bool>() ?? false;
        foreach (var (bone, track) in node["tracks"]?.Entries ?? [])
        {
            tracks[bone.Text] = ClipTrack.Read(track, Loops, tracks);
        }

        Events =
        [
            .. (node["events"]?.Entries ?? [])
                .SelectMany(entry => entry.Value.OneOrMany.Select(call => ClipEvent.Read(entry.Key, call)))
                .OrderBy(clipEvent => clipEvent.Time),
        ];
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>By the name or the path of what they move.</summary>
    internal IReadOnlyDictionary<string, ClipTrack> Tracks => tracks;

    internal ClipEvent[] Events { get; }

    internal static AnimationClip Read(AssetFile file) => new(DataNode.Parse(file));
}
