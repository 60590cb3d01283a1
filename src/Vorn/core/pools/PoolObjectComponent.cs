namespace Vorn;

/// <summary>Lets a pooled scene object reset itself when it is returned.</summary>
public class PoolObjectComponent : Behaviour
{
    public virtual void OnReset2Cache()
    {
    }
}
