using Vorn;

namespace Halden.Game;

/// <summary>Ends the step at the next press anywhere.</summary>
public sealed class ScreenTouchCommand : AbstractGuideCommand
{
    private long m_StartFrame;

    protected override void OnStart()
    {
        m_StartFrame = Time.FrameCount;
        AppLoopMgr.S.onUpdate += OnLoopUpdate;
    }

    protected override void OnFinish(bool forceClean) => AppLoopMgr.S.onUpdate -= OnLoopUpdate;

    // The press that led to this step doesn't count.
    private void OnLoopUpdate()
    {
        if (isRunning && Pointer.WentDown && Time.FrameCount > m_StartFrame)
        {
            FinishStep();
        }
    }
}
