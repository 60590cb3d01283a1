using System.Threading;

namespace Vorn;

/// <summary>The base of behaviours that exist once. The first access must come from the main thread.</summary>
public abstract class TMonoSingleton<T> : MonoSingleton, ISingleton
    where T : TMonoSingleton<T>
{
    private static readonly Lock s_lock = new();
    private static volatile T? m_Instance;

    // Seen only under the lock: the set-up may read S, but no other thread gets a half-made instance.
    private static T? s_Starting;

    /// <summary>
    /// The instance, found or made on first use. It is null only when there is none and the application is quitting, so
    /// it is typed as present, and code that can run at shutdown asks <see cref="MonoSingleton.isApplicationQuit"/> first.
    /// </summary>
    public static T S => m_Instance.IfAlive() ?? Create()!;

    public virtual void OnSingletonInit()
    {
    }

    private static T? Create()
    {
        lock (s_lock)
        {
            if ((m_Instance.IfAlive() ?? s_Starting) is { } known)
            {
                return known;
            }

            var instance = FindOrCreate<T>();

            // A wake hook that read S has had the instance set up and stored already.
            if (instance == null || instance == m_Instance)
            {
                return instance;
            }

            try
            {
                s_Starting = instance;
                instance.OnSingletonInit();
                return m_Instance = instance;
            }
            finally
            {
                s_Starting = null;
            }
        }
    }
}
