namespace Halden.Engine;

/// <summary>A state of an <see cref="AnimatorGraph"/>: one clip, or several in step, blended by a float.</summary>
internal sealed class AnimatorState(
    string name, string knownAs, (float Threshold, AnimationClip Clip)[] clips, int? blendParameter, float speed)
{
    private const string LayerPrefix = "Base Layer.";

    private ClipTrack?[][] tracksByClip = [];

    /// <summary>The name that the game knows it by, which several states may share.</summary>
    public string FullName { get; } = LayerPrefix + knownAs;

    /// <summary>In the order they are tried, those that lead out of any state first.</summary>
    public Transition[] Transitions { get; set; } = [];

    public IEnumerable<AnimationClip> Clips => clips.Select(entry => entry.Clip);

    /// <summary>True for the full path and for the name alone.</summary>
    public bool Is(string candidate) => candidate == FullName || candidate == name;

    /// <summary>Puts every clip's tracks into the order of the graph's bones.</summary>
    public void Arrange(IReadOnlyList<string> bones) =>
        tracksByClip = [.. Clips.Select(clip => bones.Select(clip.Tracks.GetValueOrDefault).ToArray())];

    public float CyclesPerSecond(float[] parameters)
    {
        var (low, high, mix) = Weigh(parameters);
        return speed / Maths.Lerp(clips[low].Clip.Length, clips[high].Clip.Length, mix);
    }

    /// <summary>The clip that weighs most, which is the one whose events are sent.</summary>
    public AnimationClip Leader(float[] parameters)
    {
        var (low, high, mix) = Weigh(parameters);
        return clips[mix > 0.5f ? high : low].Clip;
    }

    public void Sample(double normalizedTime, float[] parameters, BonePose[] pose)
    {
        var (low, high, mix) = Weigh(parameters);
        for (int bone = 0; bone < pose.Length; bone++)
        {
            pose[bone] = tracksByClip[low][bone]?.Sample(normalizedTime) ?? BonePose.Rest;
            if (mix > 0f)
            {
                pose[bone] = BonePose.Lerp(pose[bone], tracksByClip[high][bone]?.Sample(normalizedTime) ?? BonePose.Rest, mix);
            }
        }
    }

    private (int Low, int High, float Mix) Weigh(float[] parameters)
    {
        float value = blendParameter is { } index ? parameters[index] : 0f;
        int low = 0;
        while (low + 1 < clips.Length && clips[low + 1].Threshold <= value)
        {
            low++;
        }

        int high = Math.Min(low + 1, clips.Length - 1);
        return (low, high, Maths.InverseLerp(clips[low].Threshold, clips[high].Threshold, value));
    }
}
