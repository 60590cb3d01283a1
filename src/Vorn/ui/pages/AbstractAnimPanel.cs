/*
 * Plays a panel's entrance and exit and runs callbacks along the way. Set-up subscribes to the
 * root's animated element, opening plays the animation under the panel's short name, and the
 * element's four events come back through EnterPhase. Elements below the root are played
 * separately by element name; two dictionaries, one for each direction, hold the callback last
 * attached for a name so that the next play can take it off.
 */
namespace Vorn;

/// <summary>A panel that comes and goes by the <see cref="AnimatedElement"/> on its root, which carries the panel's short name.</summary>
public class AbstractAnimPanel : AbstractPanel
{
    // Each runs once, in its phase, and is then forgotten.
    protected Action? m_OnShowBeginListener;
    protected Action? m_OnHideBeginListener;
    protected Action? m_OnShowCompletedListener;
    protected Action? m_OnHideCompletedListener;

    private readonly Dictionary<string, Action> m_ShowSubElementCalls = [];
    private readonly Dictionary<string, Action> m_HideSubElementCalls = [];

    public void HideSelfWithAnim() => AnimatedElement.HideAll(uiName);

    public void ShowSubElements(string elementName, Action? callOnComplete = null) =>
        PlaySubElements(elementName, show: true, callOnComplete);

    public void HideSubElements(string elementName, Action? callOnComplete = null) =>
        PlaySubElements(elementName, show: false, callOnComplete);

    protected override void OnUIInit()
    {
        if (GetComponent<AnimatedElement>() is { } own)
        {
            own.InStarted.AddListener(OnPanelShowBegin);
            own.InFinished.AddListener(OnPanelShowComplete);
            own.OutStarted.AddListener(OnPanelHideBegin);
            own.OutFinished.AddListener(OnPanelHideComplete);
        }

        // Each element is told to start hidden and not to animate by itself, so the entrance waits
        // for OnOpen or ShowSubElements.
        foreach (var element in SceneObject.FindAllInChildren<AnimatedElement>())
        {
            (element.StartsHidden, element.AnimatesAtStart) = (true, false);
            element.Initialise();
        }
    }

    protected override void OnOpen() => AnimatedElement.ShowAll(uiName);

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        if (GetComponent<AnimatedElement>() is { } own)
        {
            own.InStarted.RemoveListener(OnPanelShowBegin);
            own.InFinished.RemoveListener(OnPanelShowComplete);
            own.OutStarted.RemoveListener(OnPanelHideBegin);
            own.OutFinished.RemoveListener(OnPanelHideComplete);
        }

        m_ShowSubElementCalls.Clear();
        m_HideSubElementCalls.Clear();
    }

    protected virtual void OnPanelShowBegin() => EnterPhase(" show in", ref m_OnShowBeginListener);

    protected virtual void OnPanelShowComplete() => EnterPhase(" end in", ref m_OnShowCompletedListener);

    protected virtual void OnPanelHideBegin() => EnterPhase(" show out", ref m_OnHideBeginListener);

    protected virtual void OnPanelHideComplete() => EnterPhase(" end out", ref m_OnHideCompletedListener);

    private void EnterPhase(string phase, ref Action? listener)
    {
        Log.i(uiName + phase);
        // The field is emptied before the call, so a listener that sets a new one from inside its
        // own run keeps it for the next time.
        var once = listener;
        listener = null;
        once?.Invoke();
    }

    private void PlaySubElements(string elementName, bool show, Action? callOnComplete)
    {
        var calls = show ? m_ShowSubElementCalls : m_HideSubElementCalls;
        // Takes only elements that still have to change, and not the root's own. If none is left,
        // nothing plays and callOnComplete is neither kept nor called.
        var elements = SceneObject.FindAllInChildren<AnimatedElement>()
            .FindAll(element => element.SceneObject != SceneObject && element.ElementName == elementName && element.IsVisible != show);
        // The panel's own name is refused because ShowAll and HideAll use it for the whole panel.
        if (elementName == uiName || elements.Count == 0)
        {
            return;
        }

        calls.Remove(elementName, out var earlier);
        foreach (var finished in elements.Select(element => show ? element.InFinished : element.OutFinished))
        {
            if (earlier != null)
            {
                finished.RemoveListener(earlier);
            }

            if (callOnComplete != null)
            {
                // Each chosen element gets the callback, so with three elements it runs three
                // times, once as each finishes.
                finished.AddListener(calls[elementName] = callOnComplete);
            }
        }

        // Played last, so that the callback is in place even if an element finishes at once.
        elements.ForEach(element => element.Play(show));
    }
}
