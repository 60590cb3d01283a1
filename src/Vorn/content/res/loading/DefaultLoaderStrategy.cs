namespace Vorn;

/// <summary>The strategy of a loader that was given none. It does nothing.</summary>
public sealed class DefaultLoaderStrategy : AbstractResLoaderStrategy;
