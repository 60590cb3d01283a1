namespace Vorn;

/// <summary>The base of all UI elements.</summary>
public class AbstractUIElement : Behaviour, IView;
