namespace Halden.Engine;

/// <summary>Something that a routine can yield to wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
