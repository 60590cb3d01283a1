namespace Vorn;

/// <summary>Something that a step does while it is active. One object is started and finished at every activation.</summary>
public class AbstractGuideCommand : IGuideEntry
{
    public GuideStep? guideStep { get; set; }

    protected bool isRunning { get; private set; }

    public virtual void SetParam(object?[]? param)
    {
    }

    public void Start()
    {
        if (!isRunning)
        {
            isRunning = true;
            OnStart();
        }
    }

    /// <param name="forceClean">True when the step is interrupted and not completed: nothing may be left on the screen.</param>
    public void Finish(bool forceClean)
    {
        if (isRunning)
        {
            isRunning = false;
            OnFinish(forceClean);
        }
    }

    /// <summary>Ends the step, which finishes all its commands.</summary>
    public void FinishStep() => guideStep?.OnCommandFinish();

    protected virtual void OnStart()
    {
    }

    protected virtual void OnFinish(bool forceClean)
    {
    }
}
