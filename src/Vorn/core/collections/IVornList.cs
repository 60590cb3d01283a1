namespace Vorn;

/// <summary>A list that shows its elements to a visitor, from the first to the last.</summary>
public interface IVornList<T>
{
    void Accept(IListVisitor<T> visitor);

    void Accept(ListVisitorDelegate<T> visitor);
}
