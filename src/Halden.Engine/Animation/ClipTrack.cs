/*
 * Holds optional move, turn and scale curves for one bone and turns a normalised time into a pose.
 * Read lays a track's own keys over those of an earlier track, and Sample gives a channel without
 * keys its rest value.
 */
namespace Halden.Engine;

/// <summary>What one clip does to one bone or child.</summary>
internal sealed record ClipTrack(VectorCurve? Move, VectorCurve? Turn, VectorCurve? Scale, bool Loops)
{
    public bool IsMirrored { get; init; }

    /// <summary>The fraction of the clip by which the track lags behind its keys.</summary>
    public float Delay { get; init; }

    public BoneChannels Channels =>
        (Move == null ? 0 : BoneChannels.Move) | (Turn == null ? 0 : BoneChannels.Turn) | (Scale == null ? 0 : BoneChannels.Scale);

    /// <param name="earlier">The tracks written above this one, which it may copy or mirror.</param>
    public static ClipTrack Read(DataNode node, bool loops, IReadOnlyDictionary<string, ClipTrack> earlier)
    {
        node.AllowOnly("move", "turn", "scale", "linear", "copy", "mirror", "delay");
        var track = (node["mirror"] ?? node["copy"]) is { } other
            ? earlier.GetValueOrDefault(other.Text) ?? throw other.Error($"There is no track '{other.Text}' above this one.")
            : new ClipTrack(null, null, null, loops);
        // Own keys replace an inherited channel whole. Mirroring a mirrored track turns it back,
        // and delays add up: 0.25 on top of 0.5 gives 0.75.
        return new ClipTrack(Keys("move") ?? track.Move, Keys("turn") ?? track.Turn, Keys("scale") ?? track.Scale, loops)
        {
            IsMirrored = track.IsMirrored != (node["mirror"] != null),
            Delay = track.Delay + (node["delay"]?.Read<float>() ?? 0f),
        };

        VectorCurve? Keys(string channel) =>
            node[channel] is { } keys ? VectorCurve.Read(keys, loops, node["linear"]?.Read<bool>() ?? false) : null;
    }

    public BonePose Sample(double normalizedTime)
    {
        double late = normalizedTime - Delay;
        // A looping track wraps, so 0.1 with a delay of 0.25 becomes 0.85; otherwise the negative
        // time holds the first key. Wrapping before the cast keeps precision after many cycles.
        float time = (float)(Loops ? late - Math.Floor(late) : late);
        var pose = new BonePose(
            Move?.Evaluate(time) ?? Vector3.Zero,
            Turn == null ? Quaternion.Identity : Quaternion.Euler(Turn.Evaluate(time)),
            Scale?.Evaluate(time) ?? Vector3.One);
        return IsMirrored ? pose.Mirrored : pose;
    }
}
