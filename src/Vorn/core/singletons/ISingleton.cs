namespace Vorn;

/// <summary>An object that is set up once, before its accessor first returns it.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}
