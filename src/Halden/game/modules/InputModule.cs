/*
 * Feeds two key readers once a frame. OnComAwake makes both and attaches their handlers, and
 * OnComLateUpdate then polls them, so waking has to come first.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Polls the back key, and the function keys, which are kept free for debugging aids.</summary>
public sealed class InputModule : AbstractModule
{
    /// <summary>
    /// Reading either property before OnComAwake has set it throws an exception that carries the
    /// property's name, instead of failing later on a null.
    /// </summary>
    private KeyboardInputter m_KeyboardInputter { get => field ?? throw Unset.For(nameof(m_KeyboardInputter)); set; }
    private KeyCodeTracker m_KeyCodeTracker { get => field ?? throw Unset.For(nameof(m_KeyCodeTracker)); set; }

    public override void OnComLateUpdate(float dt)
    {
        m_KeyboardInputter.LateUpdate();
        m_KeyCodeTracker.LateUpdate();
    }

    public void OnSceneLoadResult(string sceneName, bool result) => Log.i($"SceneLoad:{sceneName} {result}");

    protected override void OnComAwake()
    {
        m_KeyCodeTracker = new KeyCodeTracker();
        // The back key's handler is the tracker's default listener, set before the first poll.
        m_KeyCodeTracker.SetDefaultProcessListener(ShowBackKeydownTips);
        m_KeyboardInputter = new KeyboardInputter();
        // Each function key fills only the second of the three callback slots; the null ones have
        // no handler here.
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F1, null, OnClickF1, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F2, null, OnClickF2, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F3, null, OnClickF3, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F4, null, OnClickF4, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F5, null, OnClickF5, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F6, null, OnClickF6, null);
    }

    private static void ShowBackKeydownTips() { }

    private static void OnClickF1() { }

    private static void OnClickF2() { }

    private static void OnClickF3() { }

    private static void OnClickF4() { }

    private static void OnClickF5() { }

    private static void OnClickF6() { }
}
