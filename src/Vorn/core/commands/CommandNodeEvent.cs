namespace Vorn;

/// <summary>Hears that a command has completed.</summary>
public delegate void CommandNodeEvent(CommandNode command);
