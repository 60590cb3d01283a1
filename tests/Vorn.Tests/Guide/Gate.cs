
namespace Vorn.Tests.Guide;

/// <summary>A trigger that a test opens and shuts by its name. Only "open" is open at first.</summary>
public sealed class Gate : ITrigger
{
    private static readonly HashSet<string> Open = ["open"];
    private static readonly List<Gate> Started = [];

    private string name = "";
    private Action<bool, ITrigger>? listener;

    public static int StartedCount => Started.Count;

    public bool isReady => Open.Contains(name);

    public static void Set(string name, bool open)
    {
        _ = open ? Open.Add(name) : Open.Remove(name);
        Started.FindAll(gate => gate.name == name).ForEach(gate => gate.listener?.Invoke(open, gate));
    }

    public void SetParam(object?[]? param) => name = $"{param?[0]}";

    public void Start(Action<bool, ITrigger>? listener)
    {
        this.listener = listener;
        Started.Add(this);
    }

    public void Stop() => Started.Remove(this);
}
