using Vorn;

namespace Halden.Game;

/// <summary>
/// Ready while a scene is the current one, which is home until it hears otherwise.
/// Parameter: a <see cref="SceneEnum"/> name.
/// </summary>
public sealed class EnterSceneTrigger : AbstractGuideTrigger
{
    private SceneEnum m_Wanted;
    private SceneEnum m_Current;

    protected override bool isMet => m_Current == m_Wanted;

    protected override bool ReadParam(GuideParams items) => Enum.TryParse(items.Text(0), out m_Wanted) && Enum.IsDefined(m_Wanted);

    protected override void OnStart()
    {
        ReportOn(EventID.OnSceneLoaded, NoteScene);
        ReportOn(EngineEventID.OnPanelUpdate, NoteScene);
    }

    private void NoteScene(object[] args) => m_Current = SceneLogicMgr.S.CurSceneEnum;
}
