namespace Vorn;

/// <summary>
/// One step of an <see cref="ExecuteNodeContainer"/>. It is executed once a frame until it sets
/// <see cref="isFinish"/>.
/// </summary>
public class ExecuteNode
{
    /// <summary>The step's own progress, from 0 to 1.</summary>
    public virtual float progress { get; set; }

    public virtual string tips { get; set; } = "Default";

    public bool isFinish { get; set; }

    public virtual void OnBegin()
    {
    }

    public virtual void OnExecute()
    {
    }

    public virtual void OnEnd()
    {
    }
}
