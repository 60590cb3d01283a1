namespace Vorn;

/// <summary>Counts references and tells its subclass when the last one goes.</summary>
public class RefCounter : IRefCounter
{
    protected int m_RefCount;

    public int refCount => m_RefCount;

    public void AddRef() => m_RefCount++;

    public void SubRef()
    {
        if (--m_RefCount == 0)
        {
            OnZeroRef();
        }
    }

    protected virtual void OnZeroRef()
    {
    }
}
