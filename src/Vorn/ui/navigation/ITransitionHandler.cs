namespace Vorn;

/// <summary>Runs a switch between panels, and hears from its <see cref="ITransitionAction"/> when a phase is over.</summary>
public interface ITransitionHandler
{
    AbstractPanel transitionPanel { get; }

    void OnTransitionPrepareFinish();

    void OnTransitionInFinish();

    void OnTransitionOutFinish();
}
