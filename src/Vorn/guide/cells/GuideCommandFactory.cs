namespace Vorn;

/// <summary>The commands that a cell may name.</summary>
public sealed class GuideCommandFactory : GuideFactory<GuideCommandFactory, AbstractGuideCommand>;
