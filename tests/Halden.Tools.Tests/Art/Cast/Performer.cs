namespace Halden.Tools.Tests.Art.Cast;

/// <summary>Stands on a figure of the cast in place of the game: it sets the animator's parameters and notes its events.</summary>
public sealed class Performer : Behaviour
{
    private const string Layer = "Base Layer.";

    public List<string> Events { get; } = [];

    public Animator Animator => SceneObject.RequireComponent<Animator>();

    public string State => Animator.CurrentState.Name[Layer.Length..];

    public float Progress => Animator.CurrentState.NormalizedTime;

    public static Performer Of(Rig rig, string template) => rig.Build($"use: Cast/{template}").AddComponent<Performer>();

    /// <summary>Follows cues such as "+Move -Idle !Hit": a bool on, a bool off, a trigger.</summary>
    public void Cue(string cues)
    {
        foreach (string cue in cues.Split(' '))
        {
            if (cue[0] == '!')
            {
                Animator.SetTrigger(cue[1..]);
            }
            else
            {
                Animator.SetBool(cue[1..], cue[0] == '+');
            }
        }
    }

    public void OnFootFx(int foot) => Events.Add($"Foot{foot}");

    public void OnAssFx() => Events.Add("Ass");

    public void OnFartFx() => Events.Add("Fart");
}
