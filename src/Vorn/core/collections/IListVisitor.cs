namespace Vorn;

/// <summary>Is shown every element of a list.</summary>
public interface IListVisitor<in T>
{
    void Visit(T data);
}
