namespace Vorn;

/// <summary>An object made from a row's common parameters, and handed to the triggers or commands that refer to it.</summary>
public interface IRuntimeParam : IGuideEntry;
