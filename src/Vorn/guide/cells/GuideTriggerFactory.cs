namespace Vorn;

/// <summary>The triggers that a cell may name.</summary>
public sealed class GuideTriggerFactory : GuideFactory<GuideTriggerFactory, ITrigger>;
