using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Threading;

namespace Vorn;

/// <summary>The base of plain objects that exist once in the process and are made on first use, from any thread.</summary>
public abstract class TSingleton<T> : ISingleton
    where T : TSingleton<T>, new()
{
    private static readonly Lock s_lock = new();
    private static volatile T? m_Instance;

    // Seen only under the lock: the set-up may read S, but no other thread gets a half-made instance.
    private static T? s_Starting;

    public static T S
    {
        get
        {
            if (m_Instance is { } instance)
            {
                return instance;
            }

            lock (s_lock)
            {
                return m_Instance ?? s_Starting ?? Create();
            }
        }
    }

    /// <summary>Drops the instance with its state and makes a new one.</summary>
    public static T ResetInstance()
    {
        m_Instance = null;
        return Create();
    }

    public virtual void OnSingletonInit()
    {
    }

    private static T Create()
    {
        try
        {
            var instance = s_Starting = Construct();
            instance.OnSingletonInit();
            return m_Instance = instance;
        }
        finally
        {
            s_Starting = null;
        }
    }

    private static T Construct()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
        {
            // The runtime wraps what the constructor of a type parameter throws.
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }
}
