/*
 * Shows exactly one of two authored texts, chosen by m_PrivacyType at each opening, with one of
 * them serving every value but Sorvek. The OK button closes the panel.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Shows the publisher's privacy text.</summary>
public sealed class PrivacyPanel : AbstractPanel
{
    [Authored] private Button m_BtnOk;
    [Authored] private PrivacyType m_PrivacyType;
    [Authored] private SceneObject m_TarnquilText;
    [Authored] private SceneObject m_SorvekText;

    protected override void OnUIInit() => m_BtnOk.OnClick.AddListener(CloseSelfPanel);

    protected override void OnOpen()
    {
        m_SorvekText.SetActive(m_PrivacyType == PrivacyType.Sorvek);
        m_TarnquilText.SetActive(m_PrivacyType != PrivacyType.Sorvek);
    }
}
