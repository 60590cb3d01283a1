namespace Vorn;

/// <summary>The listeners that wait for one resource. Each registration is called at most once.</summary>
internal sealed class ResListeners
{
    private readonly List<Registration> m_Registrations = [];

    public void Add(Action<bool, IRes> listener) => m_Registrations.Add(new Registration(listener));

    /// <summary>Takes back the listener's most recent registration.</summary>
    public void Remove(Action<bool, IRes>? listener)
    {
        int index = m_Registrations.FindLastIndex(registration => registration.listener == listener);
        if (index >= 0)
        {
            m_Registrations.RemoveAt(index);
        }
    }

    public void Clear() => m_Registrations.Clear();

    /// <summary>
    /// Gives the step that tells those who are registered now. Whoever is taken back before its turn is left out, and whoever
    /// registers in the meantime waits for the next load.
    /// </summary>
    public Action PrepareNotice(bool result, IRes res)
    {
        Registration[] due = [.. m_Registrations];
        return () =>
        {
            foreach (var registration in due.Where(m_Registrations.Remove))
            {
                EngineLog.Guard(() => registration.listener(result, res));
            }
        };
    }

    private sealed class Registration(Action<bool, IRes> listener)
    {
        public Action<bool, IRes> listener { get; } = listener;
    }
}
