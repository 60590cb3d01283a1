using System.Reflection;

namespace Vorn;

/// <summary>Places the singletons that live on scene objects, and holds the flag that stops new ones at shutdown.</summary>
public abstract class MonoSingleton : Behaviour
{
    private static volatile bool m_IsApplicationQuit;

    /// <summary>Destroy and disable hooks read this and then leave the other singletons alone.</summary>
    public static bool isApplicationQuit
    {
        get => m_IsApplicationQuit;
        set => m_IsApplicationQuit = value;
    }

    /// <summary>Adopts the instance in the scene, or makes one, and sets it up. Null while the application quits.</summary>
    public static T? CreateMonoSingleton<T>()
        where T : Behaviour, ISingleton
    {
        var instance = FindOrCreate<T>();
        instance?.OnSingletonInit();
        return instance;
    }

    public static T CreateComponentOnGameObject<T>(string? path, bool dontDestroy)
        where T : Component
    {
        var owner = GameObjectHelper.FindGameObject(null, path, build: true, dontDestroy);
        if (owner == null)
        {
            owner = new SceneObject("Singleton of " + typeof(T).Name);
            if (dontDestroy)
            {
                owner.KeepAcrossScenes();
            }
        }

        return owner.AddComponent<T>();
    }

    private protected static T? FindOrCreate<T>()
        where T : Behaviour
    {
        if (m_IsApplicationQuit)
        {
            return null;
        }

        string? path = typeof(T).GetCustomAttribute<TMonoSingletonAttribute>(inherit: true)?.AbsolutePath;
        return Scenes.FindComponent<T>() ?? CreateComponentOnGameObject<T>(path, dontDestroy: true);
    }
}
