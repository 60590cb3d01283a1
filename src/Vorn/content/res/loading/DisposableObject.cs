namespace Vorn;

/// <summary>A base that frees managed things when disposed, and unmanaged ones then or when finalised.</summary>
public class DisposableObject : IDisposable
{
    private bool m_Disposed;

    ~DisposableObject()
    {
        if (!m_Disposed)
        {
            DisposeNGC();
        }
    }

    public virtual void Dispose()
    {
        if (m_Disposed)
        {
            return;
        }

        DisposeGC();
        DisposeNGC();
        m_Disposed = true;
        GC.SuppressFinalize(this);
    }

    protected virtual void DisposeGC()
    {
    }

    protected virtual void DisposeNGC()
    {
    }
}
