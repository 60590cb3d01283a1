/*
 * Turns a YAML map into a tree of scene objects in two passes. Build starts from an empty object
 * or a copy of the template under "use", hangs it on its parent and has Apply carry out the keys,
 * which leads back to Build for children and to Apply for overrides. A component key only finds or
 * adds the component and queues its members; Read sets those at the end. The queue belongs to one
 * file, so each Read makes its own reader.
 */
namespace Halden.Engine;

/// <summary>Builds the object tree of a template or a scene. docs/assets.md describes the format.</summary>
internal sealed class TemplateReader
{
    private const string ObjectKeys = "use, name, tag, layer, active, at, turn, scale, repeat, children or overrides";

    // Members are read once the whole tree stands, so that a reference can point anywhere in the file.
    private readonly List<(Component Component, DataNode Members)> unread = [];

    public static SceneObject Read(AssetFile file)
    {
        var reader = new TemplateReader();
        var root = reader.Build(DataNode.Parse(file), null);
        // The queue keeps the order in which the keys were met, so where two entries set the same
        // member of a component, the later one wins.
        foreach (var (component, members) in reader.unread)
        {
            new ValueReader(component.SceneObject).ReadMembers(members, component);
        }

        return root;
    }

    private SceneObject Build(DataNode node, Transform? parent)
    {
        var built = node["use"] is { } use
            ? Copier.CopyTree((SceneObject)ValueReader.ReadAsset(use, use.Text, typeof(SceneObject)))
            : SceneObject.CreateTemplate("Object");
        if (parent != null && node["use"] == null)
        {
            built.Layer = parent.SceneObject.Layer;
        }

        built.Transform.SetParent(parent, keepWorldPlace: false);
        // Has to come before Apply, because new children take their parent's layer as they are
        // built: with "children" written above "layer", they would otherwise get the old one.
        if (node["layer"] is { } layer)
        {
            built.Layer = Layers.Read(layer);
        }

        Apply(node, built);
        return built;
    }

    private void Apply(DataNode node, SceneObject target)
    {
        // Keys take effect in the order they are written, so an override of a child that this same
        // map adds must stand below "children".
        foreach (var (key, value) in node.Entries)
        {
            switch (key.Text)
            {
                case "use" or "repeat": break;
                case "name": target.Name = value.Text; break;
                case "tag": target.Tag = value.Text; break;
                case "layer": target.Layer = Layers.Read(value); break;
                case "active": target.SetActive(value.Read<bool>()); break;
                case "at": target.Transform.LocalPosition = value.Read<Vector3>(); break;
                case "turn": target.Transform.LocalRotation = value.Read<Quaternion>(); break;
                case "scale": target.Transform.LocalScale = value.Read<Vector3>(); break;
                case "children": AddChildren(value, target); break;
                case "overrides": ApplyOverrides(value, target); break;
                case [>= 'A' and <= 'Z', ..]: unread.Add((ComponentFor(key, target), value)); break;
                default:
                    throw key.Error($"'{key.Text}' is neither a component nor {ObjectKeys}.");
            }
        }
    }

    private void AddChildren(DataNode list, SceneObject parent)
    {
        foreach (var item in list.Items)
        {
            var repeat = item["repeat"]?.Read<Repeat>() ?? new Repeat();
            // Each round builds the item anew. With x = 1 in "at", a count of 3 and a step of 2
            // along x, the copies stand at 1, 3 and 5; a count of 0 makes none.
            for (int i = 0; i < repeat.Count; i++)
            {
                var child = Build(item, parent.Transform);
                if (i > 0)
                {
                    child.Transform.LocalPosition += repeat.Step * i;
                }
            }
        }
    }

    private void ApplyOverrides(DataNode map, SceneObject root)
    {
        foreach (var (path, changes) in map.Entries)
        {
            var target = path.Text is ['^', .. var name] ? root.Transform.FindDescendant(name) : root.Transform.Find(path.Text);
            Apply(changes, target?.SceneObject ?? throw path.Error($"'{root.Name}' has no '{path.Text}' to override."));
        }
    }

    // "Type" is the object's first component of that class and "Type#2" its second; a missing one is added.
    private static Component ComponentFor(DataNode key, SceneObject target)
    {
        string[] parts = key.Text.Split('#');
        var type = TypeRegistry.Find<Component>(parts[0], key);
        int index = parts.Length > 1 && int.TryParse(parts[1], out int ordinal) ? ordinal - 1 : 0;
        // The class must match exactly, so a component of a derived class is passed over.
        return target.Components.Where(component => component.GetType() == type).ElementAtOrDefault(index) ?? target.AddComponent(type);
    }

    [Authored]
    private sealed class Repeat
    {
        [Authored]
        public int Count { get; set; } = 1;

        [Authored]
        public Vector3 Step { get; set; }
    }
}
