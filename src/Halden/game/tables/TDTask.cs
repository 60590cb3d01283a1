/*
 * Maps the task table to rows keyed by m_Id. The schema's setters fill the private fields, one
 * cell each, and the properties expose them read-only.
 */
using Vorn;

namespace Halden.Game;

/// <summary>One task, with its target and its reward.</summary>
public sealed class TDTask : TDRow<TDTask, int>, ITableRow<TDTask, int>
{
    private int m_Id;
    private string m_TaskName = "";
    private int m_TaskTarget;
    private int m_TaskReward;

    /// <summary>
    /// Each setter's read call must suit its field: ReadString for the name, ReadInt for the id,
    /// target and reward.
    /// </summary>
    public static TableSchema<TDTask, int> schema { get; } = new(
        "task",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadInt()),
        ("TaskName", (row, cells) => row.m_TaskName = cells.ReadString()),
        ("TaskTarget", (row, cells) => row.m_TaskTarget = cells.ReadInt()),
        ("TaskReward", (row, cells) => row.m_TaskReward = cells.ReadInt()));

    public int id => m_Id;

    public string taskName => m_TaskName;

    public int taskTarget => m_TaskTarget;

    public int taskReward => m_TaskReward;
}
