/*
 * Plays a named sound for a guide step and holds its id only while the sound runs, so that
 * OnFinish stops one still playing and leaves one that has ended alone.
 */
namespace Vorn;

/// <summary>Plays a sound once. Parameters: its name, and whether its end ends the step (it doesn't).</summary>
public sealed class PlayAudioCommand : CheckedGuideCommand
{
    private const int NO_SOUND = -1;

    private string? m_AudioName;
    private bool m_FinishStep;
    private int m_AudioID = NO_SOUND;

    protected override bool ReadParam(GuideParams items)
    {
        (m_AudioName, m_FinishStep) = (items.Text(0), items.Flag(1) ?? false);
        return !string.IsNullOrEmpty(m_AudioName);
    }

    protected override void OnRun() => m_AudioID = AudioMgr.S.PlaySound(m_AudioName, loop: false, OnAudioEnd);

    protected override void OnFinish(bool forceClean)
    {
        if (m_AudioID != NO_SOUND)
        {
            AudioMgr.S.Stop(m_AudioID);
            m_AudioID = NO_SOUND;
        }
    }

    private void OnAudioEnd(int id)
    {
        // Cleared before FinishStep, because finishing the step can lead to OnFinish, which would
        // then stop an id that has already ended.
        m_AudioID = NO_SOUND;
        if (m_FinishStep)
        {
            FinishStep();
        }
    }
}
