namespace Vorn;

/// <summary>Something that counts its users.</summary>
public interface IRefCounter
{
    int refCount { get; }

    void AddRef();

    void SubRef();
}
