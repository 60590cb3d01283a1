namespace Vorn;

/// <summary>A piece of work that is started, and that says by itself when it has completed.</summary>
public class CommandNode
{
    private CommandNodeEvent? m_OnCommandComplate;

    /// <summary>The step after this one in a sequence.</summary>
    public CommandNode? nextCommand { get; set; }

    /// <summary>There is one listener: the group or sequence that holds the command, or whoever built the chain.</summary>
    public void SetCommandNodeEventListener(CommandNodeEvent? c) => m_OnCommandComplate = c;

    public virtual void Start()
    {
    }

    public virtual void FinishCommand() => m_OnCommandComplate?.Invoke(this);
}
