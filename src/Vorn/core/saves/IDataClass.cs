namespace Vorn;

/// <summary>The base of a record that has a save file of its own.</summary>
public abstract class IDataClass : DataDirtyHandler
{
    /// <summary>Fills a brand-new record.</summary>
    public virtual void InitWithEmptyData()
    {
    }

    /// <summary>Runs after every load or creation. When it throws on a loaded record, a new record replaces that one.</summary>
    public virtual void OnDataLoadFinish()
    {
    }
}
