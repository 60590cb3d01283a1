namespace Vorn;

/// <inheritdoc cref="IListVisitor{T}"/>
public delegate void ListVisitorDelegate<in T>(T data);
