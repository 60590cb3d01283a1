namespace Vorn;

/// <summary>The base for the client side of a networked game.</summary>
public class AbstractClient : Behaviour;
