/*
 * Takes a hold on the shared input block at the start and releases it at the finish.
 */
namespace Vorn;

/// <summary>Makes all panels ignore the pointer.</summary>
public sealed class EventPauseCommand : AbstractGuideCommand
{
    private readonly GuideInputBlock m_Block = new();

    protected override void OnStart() => m_Block.isHeld = true;

    protected override void OnFinish(bool forceClean) => m_Block.isHeld = false;
}
