namespace Vorn;

/// <summary>A way from one state to another, by their names.</summary>
public sealed record FSMStateTransition<T>(string sourceStateName, string targetStateName);
