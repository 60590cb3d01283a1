namespace Halden.Game;

/// <summary>Ready once a guide property is complete.</summary>
public sealed class GuidePropertyCompleteTrigger() : AbstractOneShotTrigger(EventID.OnGuidePropertyComplete);
