/*
 * Hands a text to the toast panel with the given id: directly if that panel is found, otherwise
 * through the callback of the opening.
 */
namespace Vorn;

/// <summary>Shows a short text that rises over everything and fades.</summary>
public sealed class FloatMessage : TSingleton<FloatMessage>
{
    public void ShowMsg(string? msg) => Show(EngineUI.FloatMessagePanel, msg);

    public void ShowLightMsg(string? msg) => Show(EngineUI.LightMessagePanel, msg);

    private static void Show(EngineUI uiID, string? msg)
    {
        if (UIMgr.S.FindPanel(uiID) is FloatMessagePanel open)
        {
            open.ShowMsg(msg);
        }
        else
        {
            // A panel of another class makes the cast null, and the text is dropped.
            UIMgr.S.OpenPanel(uiID, panel => (panel as FloatMessagePanel)?.ShowMsg(msg), []);
        }
    }
}
