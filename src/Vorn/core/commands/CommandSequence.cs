namespace Vorn;

/// <summary>Runs its steps one after another, and completes with the last.</summary>
public class CommandSequence : CommandNode
{
    private CommandNode? m_FirstCommand;
    private CommandNode? m_CurrentCommand;
    private CommandNode? m_PreCommand;
    private CommandNode? m_RuntimeCurrentNode;

    /// <summary>Adds a step after the last one.</summary>
    public CommandSequence Append(CommandNode command)
    {
        m_PreCommand = m_CurrentCommand;
        SetLastStep(command);
        return this;
    }

    /// <summary>Adds a command that runs together with the last step.</summary>
    public CommandSequence Join(CommandNode command)
    {
        // A derived group is a command with a meaning of its own, so it gets no strangers.
        if (m_CurrentCommand is not CommandGroup group || group.GetType() != typeof(CommandGroup))
        {
            group = new CommandGroup();
            if (m_CurrentCommand != null)
            {
                m_CurrentCommand.SetCommandNodeEventListener(null);
                group.Add(m_CurrentCommand);
            }

            SetLastStep(group);
        }

        group.Add(command);
        return this;
    }

    public override void Start() => RunStep(m_FirstCommand);

    private void SetLastStep(CommandNode command)
    {
        if (m_PreCommand == null)
        {
            m_FirstCommand = command;
        }
        else
        {
            m_PreCommand.nextCommand = command;
        }

        m_CurrentCommand = command;
        command.SetCommandNodeEventListener(OnSubCommondComplate);
    }

    private void OnSubCommondComplate(CommandNode command) => RunStep(command.nextCommand);

    private void RunStep(CommandNode? step)
    {
        m_RuntimeCurrentNode = step;
        if (m_RuntimeCurrentNode == null)
        {
            FinishCommand();
        }
        else
        {
            m_RuntimeCurrentNode.Start();
        }
    }
}
