using Vorn;

namespace Halden.Game;

/// <summary>Shows a toast and ends the step. Parameter: a key of the language table.</summary>
public sealed class FloatWordsCommand : CheckedGuideCommand
{
    private string? m_Key;

    protected override string invalidParamWarning => GuideParams.INVALID;

    protected override bool ReadParam(GuideParams items) => (m_Key = items.Text(0)) != null;

    protected override void OnRun()
    {
        FloatMessage.S.ShowMsg(TDLanguageTable.Get(m_Key));
        FinishStep();
    }
}
