namespace Vorn;

/// <summary>An empty component, for a developer to try things in.</summary>
public class TestCompression : Behaviour;
