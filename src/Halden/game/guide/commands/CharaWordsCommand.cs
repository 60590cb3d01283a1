namespace Halden.Game;

/// <summary>Opens the <see cref="GuideWordsPanel"/>, whose arguments are its parameters.</summary>
public sealed class CharaWordsCommand() : AbstractWordsCommand(UIID.GuideWordsPanel);
