namespace Vorn;

/// <summary>A runtime parameter that looks for a node of the UI.</summary>
public interface IUINodeFinder : IRuntimeParam
{
    /// <param name="search">True when a trigger is only asking whether the node is there.</param>
    Transform? FindNode(bool search);
}
