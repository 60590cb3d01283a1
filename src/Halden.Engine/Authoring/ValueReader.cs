/*
 * Turns parsed YAML nodes into values of the type that an authored member declares. ReadMembers
 * passes each entry to ReadMember, which finds the member by its key and lets Read make the value.
 * Read chooses a form by type and calls itself for what lies inside nullables, lists, dictionaries
 * and nested data; ReadValue handles the single values that are left. Bad input throws through the
 * node at hand, and members set before that stay set.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Halden.Engine;

/// <summary>Turns YAML values into the values of authored members.</summary>
/// <param name="owner">The object whose component is being read: where paths to other objects start.</param>
internal sealed class ValueReader(SceneObject? owner)
{
    private const char TemplatePrefix = '$';
    private const char AnywherePrefix = '^';

    public void ReadMembers(DataNode map, object target)
    {
        foreach (var (key, value) in map.Entries)
        {
            ReadMember(key, value, target);
        }
    }

    public void ReadMember(DataNode key, DataNode value, object target)
    {
        var members = AuthoredType.MembersOf(target.GetType());
        var member = Array.FindLast(members, member => member.HasKey(key.Text)) ?? throw key.Error(
            $"{target.GetType().Name} has no member '{key.Text}'. It has: {string.Join(", ", members.Select(known => known.Name))}.");
        // The present value goes along so that a map can change it in place; where IsValue holds,
        // null goes instead and Read starts afresh.
        member.Set(target, Read(value, member.Type, member.IsValue ? null : member.Get(target)));
    }

    /// <param name="current">The value so far. A map changes only what it names; everything else replaces it.</param>
    public object? Read(DataNode node, Type type, object? current)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return node.IsNull ? null : Read(node, inner, current);
        }

        if (type.IsAssignableTo(typeof(EngineObject)))
        {
            return node.IsNull ? null : ReadReference(node, type);
        }

        if (type.IsAssignableTo(typeof(BoundEvent)))
        {
            var signal = (BoundEvent)AuthoredType.Create(type);
            // The signal is new and the current one is ignored, so bindings in the file replace
            // earlier ones.
            signal.Calls = [.. node.OneOrMany.Select(ReadCall)];
            return signal;
        }

        if (AuthoredType.ElementOf(type) is { } element)
        {
            return ReadList(node.Items, type, element);
        }

        if (AuthoredType.ValueOf(type) is { } valueType)
        {
            // An existing dictionary is filled in place: with a: 1 and b: 2 in it, a file that
            // gives b: 3 leaves a at 1. Each entry's own value is read afresh, not merged.
            var dictionary = (IDictionary)(current ?? AuthoredType.Create(type));
            foreach (var (key, value) in node.Entries)
            {
                dictionary[key.Text] = Read(value, valueType, null);
            }

            return dictionary;
        }

        if (AuthoredType.IsData(type))
        {
            // For a struct this is a box: ReadMembers changes the boxed copy, which must be
            // returned and set for the change to arrive.
            object data = current ?? AuthoredType.Create(type);
            ReadMembers(node, data);
            return data;
        }

        return ReadValue(node, type);
    }

    /// <summary>
    /// The Rect arm's var pattern always holds and only names the four numbers. A type with its own
    /// form is read by its public static Read, whose exceptions reach the caller unwrapped.
    /// </summary>
    private static object? ReadValue(DataNode node, Type type) => type switch
    {
        _ when type == typeof(string) => node.IsNull ? "" : node.Text,
        _ when type == typeof(Vector2) => new Vector2(ReadNumbers(node, 2)),
        _ when type == typeof(Vector3) => new Vector3(ReadNumbers(node, 3)),
        _ when type == typeof(Vector4) => new Vector4(ReadNumbers(node, 4)),
        _ when type == typeof(Quaternion) => Quaternion.Euler(new Vector3(ReadNumbers(node, 3))),
        _ when type == typeof(Rect) && ReadNumbers(node, 4) is var n => new Rect(n[0], n[1], n[2], n[3]),
        _ when type == typeof(Color) => Color.TryParse(node.Text, out var color)
            ? color
            : throw node.Error($"'{node.Text}' is not a colour; write rrggbb or rrggbbaa, in quotes if it starts with #."),

        // Any number parses, but only a member, or a set of flags, prints as a name.
        { IsEnum: true } => Enum.TryParse(type, node.Text, ignoreCase: true, out object? member) && !long.TryParse($"{member}", out _)
            ? member
            : throw node.Error($"'{node.Text}' is none of: {string.Join(", ", Enum.GetNames(type))}."),
        { IsPrimitive: true } => ReadPrimitive(node, type),
        _ when AuthoredType.HasOwnForm(type) => type.GetMethod("Read", [typeof(DataNode)])
            ?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null),
        _ => throw node.Error($"A {type.Name} can't be written in a file."),
    };

    private static object ReadPrimitive(DataNode node, Type type)
    {
        try
        {
            // The invariant culture keeps 1.5 the same number on every machine. For a byte, 300
            // overflows and abc has the wrong format; both end in the node's error.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a {type.Name}.");
        }
    }

    // One number stands for all, as in "scale: 2".
    private static float[] ReadNumbers(DataNode node, int count)
    {
        var items = node.IsText ? [.. Enumerable.Repeat(node, count)] : node.Items;
        return items.Count == count
            ? [.. items.Select(item => (float)ReadPrimitive(item, typeof(float)))]
            : throw node.Error($"{count} numbers are expected here.");
    }

    private object ReadList(IReadOnlyList<DataNode> items, Type type, Type element)
    {
        var array = Array.CreateInstance(element, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            array.SetValue(Read(items[i], element, null), i);
        }

        // A collection that isn't an array is built by its constructor from the array. As the
        // variable is typed Array, it is passed as one argument and not spread out as several.
        return type.IsArray ? array : Activator.CreateInstance(type, array) ?? array;
    }

    private EngineObject ReadReference(DataNode node, Type type)
    {
        bool isComponent = type.IsSubclassOf(typeof(Component)) || type == typeof(Component);
        if (!isComponent && type != typeof(SceneObject))
        {
            return ReadAsset(node, node.Text, type);
        }

        // $Lamp asks for the template asset Lamp; text without the prefix is a path from the
        // owner. Both give an object, from which a component member then takes its component.
        var target = node.Text.StartsWith(TemplatePrefix)
            ? (SceneObject)ReadAsset(node, node.Text[1..], typeof(SceneObject))
            : FindObject(node, node.Text);
        return isComponent ? target.GetComponent(type) ?? throw node.Error($"'{target.Name}' has no {type.Name}.") : target;
    }

    public static EngineObject ReadAsset(DataNode node, string name, Type type)
    {
        EngineObject? asset;
        try
        {
            asset = Assets.Find(name, type);
        }
        catch (AssetException broken)
        {
            throw node.Error(broken.Message);
        }

        return asset ?? throw node.Error($"There is no {(type == typeof(SceneObject) ? "template" : type.Name)} '{name}'.");
    }

    private BoundEvent.BoundCall ReadCall(DataNode node)
    {
        // Just one colon is allowed: Door:Open binds Open on Door, and :Open binds it on the
        // owner, as an empty path takes no steps.
        if (node.Text.Split(':') is not [var path, var method])
        {
            throw node.Error("Write a binding as path:Method.");
        }

        var target = FindObject(node, path);
        return Messages.Understands(target, method)
            ? new BoundEvent.BoundCall { Target = target, Method = method }
            : throw node.Error($"No behaviour of '{target.Name}' has a method '{method}'.");
    }

    private SceneObject FindObject(DataNode node, string path)
    {
        var start = owner?.Transform ?? throw node.Error("Only a scene or a template can refer to an object.");
        // ../Door goes up to the owner's parent and on to Door, while /Door starts at the root.
        // Empty steps are dropped, so / alone is the root.
        var at = path.StartsWith('/') ? start.Root : start;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // A step with ^ searches below the current object first, then the whole tree from its
            // root. An arm that gives null, as .. does at the root, ends in the throw.
            at = step switch
            {
                "." => at,
                ".." => at.Parent,
                [AnywherePrefix, .. var name] => at.FindDescendant(name) ?? at.Root.FindDescendant(name),
                _ => at.Find(step),
            }
            ?? throw node.Error($"There is no object '{path}' as seen from '{start.Name}'.");
        }

        return at.SceneObject;
    }
}
