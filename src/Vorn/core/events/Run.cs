namespace Vorn;

/// <summary>The framework's callback.</summary>
public delegate void Run();

/// <inheritdoc cref="Run"/>
public delegate void Run<T>(T v);

/// <inheritdoc cref="Run"/>
public delegate void Run<T1, T2>(T1 v1, T2 v2);
