namespace Vorn;

/// <summary>The base for the server side of a networked game.</summary>
public class AbstractServer : Behaviour;
