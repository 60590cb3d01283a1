namespace Halden.Engine;

/// <summary>The base of configuration classes. The file has one entry: the class's name, with its members below it.</summary>
public abstract class ConfigAsset : EngineObject
{
    /// <summary>A deep copy of the authored members, which stays when this asset is unloaded.</summary>
    public ConfigAsset Copy()
    {
        var copy = Copier.CopyConfig(this);
        copy.Name = Name + "(Clone)";
        return copy;
    }

    internal static ConfigAsset Read(AssetFile file)
    {
        var root = DataNode.Parse(file);
        if (root.Entries is not [var (key, members)])
        {
            throw root.Error("A configuration file has one entry, named for its class.");
        }

        var config = (ConfigAsset)AuthoredType.Create(TypeRegistry.Find<ConfigAsset>(key.Text, key));
        members.ReadInto(config);
        return config;
    }
}
