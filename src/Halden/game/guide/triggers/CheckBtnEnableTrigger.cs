namespace Halden.Game;

/// <summary>Ready once the picture button is unlocked.</summary>
public sealed class CheckBtnEnableTrigger() : AbstractOneShotTrigger(EventID.UnLockPicBtn);
