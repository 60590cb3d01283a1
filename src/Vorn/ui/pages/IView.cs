namespace Vorn;

/// <summary>Marks a piece of UI.</summary>
public interface IView;
