namespace Vorn;

/// <summary>The base of triggers that follow the event bus. One whose parameters are wrong says so and is never ready.</summary>
public abstract class AbstractGuideTrigger : ITrigger
{
    private readonly EventRegisterHelper m_Events = new(EventSystem.S);
    private Action<bool, ITrigger>? m_Listener;
    private bool? m_HasValidParam;

    public bool isReady => hasValidParam && isMet;

    protected abstract bool isMet { get; }

    private bool hasValidParam => m_HasValidParam ??= Accept(null);

    public void SetParam(object?[]? param) => m_HasValidParam = Accept(param);

    public void Start(Action<bool, ITrigger>? listener)
    {
        Stop();
        m_Listener = listener;
        if (hasValidParam)
        {
            OnStart();
        }
    }

    public void Stop()
    {
        m_Listener = null;
        m_Events.UnRegisterAll();
    }

    /// <summary>False when the items aren't what the trigger needs.</summary>
    protected virtual bool ReadParam(GuideParams items) => true;

    /// <summary>Listens first and reports last, because the report may stop the trigger.</summary>
    protected abstract void OnStart();

    /// <summary>Until the trigger stops, the event leads to <paramref name="note"/> and then to a report.</summary>
    protected void ReportOn<T>(T key, Action<object[]>? note = null)
        where T : struct => m_Events.Register(key, (_, args) =>
        {
            note?.Invoke(args);
            Report();
        });

    protected void Report() => m_Listener?.Invoke(isReady, this);

    /// <summary>Stops before it reports, so that this report is the last.</summary>
    protected void ReportAndStop()
    {
        var listener = m_Listener;
        Stop();
        listener?.Invoke(isReady, this);
    }

    private bool Accept(object?[]? param)
    {
        bool valid = ReadParam(new GuideParams(param));
        if (!valid)
        {
            Log.w($"{GetType().Name} {GuideParams.INVALID}");
        }

        return valid;
    }
}
