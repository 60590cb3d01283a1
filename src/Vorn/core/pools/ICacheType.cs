namespace Vorn;

/// <summary>An object that can give itself back to its class's pool.</summary>
public interface ICacheType
{
    void Recycle2Cache();
}
