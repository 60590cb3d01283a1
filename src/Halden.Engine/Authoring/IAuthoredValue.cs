namespace Halden.Engine;

/// <summary>An immutable value with a YAML form of its own. Copies of an object share it.</summary>
public interface IAuthoredValue<TSelf>
    where TSelf : IAuthoredValue<TSelf>
{
    static abstract TSelf Read(DataNode node);
}
