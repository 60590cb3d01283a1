namespace Vorn;

/// <summary>A cursor over one of the framework's containers.</summary>
public interface Iterator<out T>
{
    bool HasNext { get; }

    /// <summary>Every read moves on. Beyond the end it is the default value.</summary>
    T Next { get; }
}
