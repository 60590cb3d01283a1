namespace Vorn;

/// <summary>A pool whose size an <see cref="ObjectPoolObserver"/> can show.</summary>
public interface CountObserverAble
{
    int currentCount { get; }
}
