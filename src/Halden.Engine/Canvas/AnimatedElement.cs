namespace Halden.Engine;

/// <summary>A piece of UI that pops in and fades out when it is asked for by name. It plays on real time.</summary>
public sealed class AnimatedElement : Behaviour
{
    public const string DefaultCategory = "Uncategorized";

    private Vector3? restScale;
    private Tween? playing;

    [Authored]
    public string ElementName { get; set; } = "";

    [Authored]
    public string Category { get; set; } = DefaultCategory;

    [Authored]
    public bool StartsHidden { get; set; }

    [Authored]
    public bool AnimatesAtStart { get; set; }

    [Authored]
    public float Seconds { get; set; } = 0.25f;

    /// <summary>The share of its size that it has when hidden; 1 only fades.</summary>
    [Authored]
    public float HiddenScale { get; set; } = 0.85f;

    public Signal InStarted { get; } = new();

    public Signal InFinished { get; } = new();

    public Signal OutStarted { get; } = new();

    public Signal OutFinished { get; } = new();

    /// <summary>Shown, or on its way in.</summary>
    public bool IsVisible { get; private set; } = true;

    private FadeGroup Fade => SceneObject.GetOrAddComponent<FadeGroup>();

    public static void ShowAll(string name, string category = DefaultCategory) =>
        Named(name, category).ForEach(element => element.Play(true));

    public static void HideAll(string name, string category = DefaultCategory) =>
        Named(name, category).ForEach(element => element.Play(false));

    /// <summary>Takes the starting state now, instead of at the object's start.</summary>
    public void Initialise()
    {
        restScale ??= Transform.LocalScale;
        playing?.Kill();
        Fade.BlocksHits = IsVisible = !StartsHidden && !AnimatesAtStart;
        SetPresence(IsVisible ? 1f : 0f);
        if (AnimatesAtStart)
        {
            Play(show: true);
        }
    }

    /// <summary>Comes in, also when it is already there; or goes out, unless it is already gone.</summary>
    public void Play(bool show)
    {
        if (!show && !IsVisible)
        {
            return;
        }

        restScale ??= Transform.LocalScale;
        playing?.Kill();
        Fade.BlocksHits = IsVisible = show;
        playing = Tweens.Value(show ? 0f : Fade.Alpha, show ? 1f : 0f, Seconds, SetPresence)
            .WithEase(show ? Ease.OutBack : Ease.InQuad)
            .OnRealTime()
            .WithTarget(this)
            .OnComplete((show ? InFinished : OutFinished).Invoke);
        (show ? InStarted : OutStarted).Invoke();
    }

    protected override void OnStart()
    {
        if (restScale == null)
        {
            Initialise();
        }
    }

    private static List<AnimatedElement> Named(string name, string category) =>
        Scenes.FindComponents<AnimatedElement>().FindAll(element => element.ElementName == name && element.Category == category);

    private void SetPresence(float presence)
    {
        Fade.Alpha = presence;
        Transform.LocalScale = (restScale ?? Vector3.One) * Maths.LerpUnclamped(HiddenScale, 1f, presence);
    }
}
