/*
 * Start takes over the one listener of each member, starts the members in the order they were
 * added, and counts their completions down; the last one completes the group.
 */
namespace Vorn;

/// <summary>Runs its members side by side, and completes when all of them have.</summary>
public class CommandGroup : CommandNode
{
    private readonly List<CommandNode> m_GuideCommandList = [];
    private int m_ComplateCommandCount;

    public void Add(CommandNode command) => m_GuideCommandList.Add(command);

    public override void Start()
    {
        // Set in full before any member starts, since a member may complete inside its own Start:
        // with three members the count goes 3, 2, 1, 0.
        m_ComplateCommandCount = m_GuideCommandList.Count;
        if (m_ComplateCommandCount == 0)
        {
            FinishCommand();
            return;
        }

        foreach (var member in m_GuideCommandList.ToArray())
        {
            member.SetCommandNodeEventListener(OnSubCommondComplate);
            member.Start();
        }
    }

    private void OnSubCommondComplate(CommandNode command)
    {
        if (--m_ComplateCommandCount == 0)
        {
            FinishCommand();
        }
    }
}
