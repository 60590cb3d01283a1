namespace Vorn;

/// <summary>The runtime parameters that a cell may name.</summary>
public sealed class RuntimeParamFactory : GuideFactory<RuntimeParamFactory, IRuntimeParam>;
