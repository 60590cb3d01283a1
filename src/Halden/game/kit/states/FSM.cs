namespace Ostrova.Game;

/// <summary>A state machine with named states. A change is requested first and made by the next <see cref="Update"/>.</summary>
public sealed class FSM
{
    public readonly Dictionary<string, FSMStateInfo> states = [];
    public string prevName = "";
    public string currName = "";
    public string nextName = "";

    /// <summary>A state that exists already gets the new callbacks, and isn't made the default.</summary>
    public void AddState(string name, FSMStateEventDg? enter, FSMStateEventDg? update, FSMStateEventDg? exit, bool isDefault = false)
    {
        bool isNew = !states.ContainsKey(name);
        states[name] = new FSMStateInfo(enter, update, exit);
        if (isNew && isDefault)
        {
            SetNextState(name);
        }
    }

    public void SetNextState(string name, bool immediate = false, bool repeatState = false)
    {
        if (string.IsNullOrEmpty(name) || (name == currName && !repeatState))
        {
            return;
        }

        if (!states.ContainsKey(name))
        {
            EngineLog.Warning("FSM::SetNextState(" + name + ") state does not exist");
            return;
        }

        nextName = name;
        if (immediate)
        {
            Update();
        }
    }

    /// <summary>Makes the requested change, or else runs the current state's update.</summary>
    public void Update()
    {
        var current = states.GetValueOrDefault(currName);
        if (!states.TryGetValue(nextName, out var next))
        {
            current?.update?.Invoke();
            return;
        }

        // Taken before the exit runs, so that a request made there waits for the next update.
        string entering = nextName;
        nextName = "";
        current?.exit?.Invoke();
        (prevName, currName) = (currName, entering);
        next.enter?.Invoke();
    }

    public string GetCurrState() => currName;

    public string GetNextState() => nextName;

    public string GetPrevState() => prevName;

    public int GetCurrStateHash() => Util.StringToHash(currName);

    public bool IsEmpty() => states.Count == 0;
}
