using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Halden.Engine;

/// <summary>A value in a YAML file. Asking for a form that it doesn't have is an error that gives the file and line.</summary>
public sealed class DataNode
{
    private readonly string file;
    private readonly YamlNode node;

    private DataNode(string file, YamlNode node) => (this.file, this.node) = (file, node);

    public bool IsNull => node is YamlScalarNode { Style: ScalarStyle.Plain, Value: null or "" or "~" or "null" };

    public bool IsText => node is YamlScalarNode;

    public bool IsList => node is YamlSequenceNode;

    public bool IsMap => node is YamlMappingNode;

    public string Text => node is YamlScalarNode scalar ? scalar.Value ?? "" : throw Error("A single value is expected here.");

    public IReadOnlyList<DataNode> Items => node switch
    {
        YamlSequenceNode list => [.. list.Children.Select(Wrap)],
        _ => IsNull ? [] : throw Error("A list is expected here."),
    };

    /// <summary>The items of a list, or else this value alone.</summary>
    public IReadOnlyList<DataNode> OneOrMany => IsList || IsNull ? Items : [this];

    /// <summary>The entries of a map, in the order they are written.</summary>
    public IReadOnlyList<(DataNode Key, DataNode Value)> Entries => node switch
    {
        YamlMappingNode map => [.. map.Children.Select(entry => (Wrap(entry.Key), Wrap(entry.Value)))],
        _ => IsNull ? [] : throw Error("A map of names and values is expected here."),
    };

    /// <summary>The value under a key of a map, or null.</summary>
    public DataNode? this[string key] =>
        node is YamlMappingNode map && map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? Wrap(value) : null;

    public static DataNode Parse(AssetFile file)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(file.Text));
            return new DataNode(file.Path, stream.Documents is [var document, ..] ? document.RootNode : new YamlMappingNode());
        }
        catch (YamlException exception)
        {
            throw new AssetException($"{file.Path}:{exception.Start.Line}: {exception.Message}", exception);
        }
    }

    /// <summary>Reads any type that can be <see cref="AuthoredAttribute">authored</see>, but no reference to a scene object.</summary>
    public T Read<T>() => new ValueReader(null).Read(this, typeof(T), null) is T value ? value : throw Error("A value is expected here.");

    /// <summary>Sets the authored members that this map names.</summary>
    public T ReadInto<T>(T target)
        where T : class
    {
        new ValueReader(null).ReadMembers(this, target);
        return target;
    }

    /// <summary>Makes any other key of this map an error.</summary>
    public void AllowOnly(params string[] keys)
    {
        if (Entries.Select(entry => entry.Key).FirstOrDefault(key => !keys.Contains(key.Text)) is { } unknown)
        {
            throw unknown.Error($"'{unknown.Text}' is none of: {string.Join(", ", keys)}.");
        }
    }

    public AssetException Error(string problem) => new($"{file}:{node.Start.Line}: {problem}");

    private DataNode Wrap(YamlNode child) => new(file, child);
}
