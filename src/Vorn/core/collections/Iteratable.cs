namespace Vorn;

/// <summary>A container that can be walked with a cursor.</summary>
public interface Iteratable<out T>
{
    Iterator<T> Iterator();
}
