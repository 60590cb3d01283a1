namespace Halden.Engine;

/// <summary>Runs an <see cref="AnimatorGraph"/> on the bones and children of its object, in game time.</summary>
/// <remarks>
/// Parameters take effect after the frame's updates. A state is current from the first frame of the fade into it, and it
/// is always seen at or past an exit time for one frame before it is left, so code that polls can't miss its end.
/// </remarks>
public sealed class Animator : Behaviour
{
    private const string MissPrefix = "The animator controller ";

    private float[] parameters = [];
    private BonePose[] pose = [];
    private BonePose[] fadingPose = [];
    private Skeleton? skeleton;
    private AnimatorState? state;
    private double time;
    private int entries;
    private AnimatorState? fadingState;
    private double fadingTime;
    private float fadeLength;
    private float fadeElapsed;

    /// <summary>Setting it starts the graph's first state with fresh parameters.</summary>
    [Authored]
    public AnimatorGraph? Graph
    {
        get;
        set
        {
            Array.Fill(pose, BonePose.Rest);
            skeleton?.Take(pose);
            skeleton = null;

            field = value;
            parameters = value?.NewParameters() ?? [];
            pose = [.. Enumerable.Repeat(BonePose.Rest, value?.Bones.Length ?? 0)];
            fadingPose = [.. pose];
            Enter(value?.FirstState, 0, fade: 0f);
        }
    }

    [Authored]
    public float Speed { get; set => field = float.MaxNumber(value, 0f); } = 1f;

    /// <summary>Holds the pose and takes no transition, without changing <see cref="Speed"/>.</summary>
    public bool IsPaused { get; set; }

    public AnimatorStateInfo CurrentState => new(state?.FullName ?? "", (float)time);

    public bool IsInTransition => fadeElapsed < fadeLength;

    /// <summary>The normalised time of the state with that full path, or null while another state is current.</summary>
    public float? ProgressOf(string stateName) => CurrentState.IsName(stateName) ? CurrentState.NormalizedTime : null;

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1f : 0f);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1f);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    /// <summary>Cuts to a state, named with or without its layer, and takes its pose at once.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (Graph?.FindState(stateName) is not { } found)
        {
            Miss("state", stateName);
            return;
        }

        Enter(found, MathF.Max(normalizedTime, 0f), fade: 0f);
        Pose();
    }

    private protected override void OnAnimate()
    {
        if (state == null || IsPaused || Time.Delta == 0f)
        {
            return;
        }

        foreach (var transition in state.Transitions)
        {
            if (transition.IsOpen(state, time, parameters))
            {
                transition.ConsumeTriggers(parameters);
                Enter(transition.Target, 0, transition.Fade);
                break;
            }
        }

        float seconds = Time.Delta * Speed;
        double before = time;
        time += seconds * state.CyclesPerSecond(parameters);
        fadingTime += seconds * (fadingState?.CyclesPerSecond(parameters) ?? 0f);
        fadeElapsed += seconds;
        Pose();
        SendEvents(state.Leader(parameters), before, time);
    }

    private void Set(string name, ParameterKind kind, float value)
    {
        if (Graph?.FindParameter(name, kind) is { } index)
        {
            parameters[index] = value;
        }
        else
        {
            Miss(kind.ToString().ToLowerInvariant(), name);
        }
    }

    /// <summary>Whether the entry is the warning about a parameter or a state that an animator's controller lacks.</summary>
    public static bool IsMissingName(LogEntry entry) =>
        entry.Kind == LogKind.Warning && entry.Message.StartsWith(MissPrefix, StringComparison.Ordinal);

    // A name that is wrong in code is usually set every frame, so the controller says so once for all its objects.
    private void Miss(string what, string name)
    {
        if (Graph?.IsFirstMiss(what, name) != false)
        {
            EngineLog.Warning($"{MissPrefix}'{Graph?.Name}' of '{Name}' has no {what} '{name}'.");
        }
    }

    private void Enter(AnimatorState? next, double startTime, float fade)
    {
        // A fade that is cut short has no single state to go on playing, so the next one starts from the pose as it stands.
        (fadingState, fadingTime) = (IsInTransition ? null : state, time);
        pose.CopyTo(fadingPose, 0);
        (state, time, fadeLength, fadeElapsed) = (next, startTime, fade, 0f);
        entries++;
    }

    private void Pose()
    {
        if (Graph == null || state == null)
        {
            return;
        }

        state.Sample(time, parameters, pose);
        if (IsInTransition)
        {
            fadingState?.Sample(fadingTime, parameters, fadingPose);
            float mix = Maths.SmoothStep(fadeElapsed / fadeLength);
            for (int i = 0; i < pose.Length; i++)
            {
                pose[i] = BonePose.Lerp(fadingPose[i], pose[i], mix);
            }
        }

        (skeleton ??= new Skeleton(Transform, Graph)).Take(pose);
    }

    // The stretch includes its start and not its end, so that successive frames share no moment.
    private void SendEvents(AnimationClip clip, double from, double to)
    {
        int entry = entries;
        double lastCycle = clip.Loops ? to : 0;
        for (double cycle = Math.Max(Math.Ceiling(from) - 1, 0); cycle <= lastCycle; cycle++)
        {
            foreach (var (at, method, argument) in clip.Events)
            {
                if (cycle + at >= from && cycle + at < to && entry == entries)
                {
                    SceneObject.Send(method, argument);
                }
            }
        }
    }
}
