using Vorn;

namespace Halden.Game;

/// <summary>Asks for a guide line, and ends the step when its word is added. Parameter: the line's key.</summary>
public sealed class ShowGuideLineCommand : CheckedGuideCommand
{
    private string m_Key = "";

    protected override bool ReadParam(GuideParams items) => (m_Key = items.Text(0) ?? "") != "";

    protected override void OnRun()
    {
        EventSystem.S.Register(EventID.AddWord, OnAddWord);
        EventSystem.S.Send(EventID.ShowGuideLine, true, m_Key);
    }

    protected override void OnFinish(bool forceClean) => StopListening();

    private void OnAddWord(int key, params object[] args)
    {
        if (args is [var word, ..] && $"{word}" == m_Key)
        {
            EventSystem.S.Send(EventID.ShowGuideLine, false);
            StopListening();
            FinishStep();
        }
    }

    private void StopListening() => EventSystem.S.UnRegister(EventID.AddWord, OnAddWord);
}
