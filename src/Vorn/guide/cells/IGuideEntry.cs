namespace Vorn;

/// <summary>An object that a cell of the guide tables names: a trigger, a command or a runtime parameter.</summary>
public interface IGuideEntry
{
    /// <summary>Each item is a text, a runtime parameter or null. It isn't called for an entry without ":".</summary>
    void SetParam(object?[]? param);
}
