namespace Vorn;

/// <summary>What is seen of a switch between panels. It reports the end of each phase to its handler.</summary>
public interface ITransitionAction
{
    ITransitionHandler? transitionHandler { get; set; }

    /// <summary>Whether the old panel goes while the new one comes.</summary>
    bool transitionSameTime { get; }

    void PrepareTransition();

    void TransitionIn(AbstractPanel panel);

    void TransitionOut(AbstractPanel panel);

    void OnTransitionDestroy();

    void OnNextPanelReady();
}
