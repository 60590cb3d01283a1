/*
 * Copies a tree in two passes. CopyStructure makes the scene objects and bare components and notes
 * each one's twin; CopyMembers then fills in the authored members. By then the twins are all
 * known, so a reference within the tree leads to the copy, wherever its target stands, while one
 * to an asset or an outside object stays as it is. CopyConfig needs only the second pass. The
 * twins belong to one copy, so each call makes its own Copier.
 */
using System.Collections;

namespace Halden.Engine;

/// <summary>Makes deep copies of object trees.</summary>
internal sealed class Copier
{
    private readonly Dictionary<EngineObject, EngineObject> twins = [];
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>The copy is in no scene, so nothing on it wakes before all its members are set.</summary>
    public static SceneObject CopyTree(SceneObject source)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        var copier = new Copier();
        var root = copier.CopyStructure(source, null);
        foreach (var (original, copy) in copier.components)
        {
            copier.CopyMembers(original, copy);
        }

        return root;
    }

    public static ConfigAsset CopyConfig(ConfigAsset source) =>
        (ConfigAsset)new Copier().CopyMembers(source, AuthoredType.Create(source.GetType()));

    private SceneObject CopyStructure(SceneObject source, Transform? parent)
    {
        var copy = parent == null ? SceneObject.CreateTemplate(source.Name) : new SceneObject(source.Name, parent);
        copy.SetActive(source.IsActive);
        (copy.Tag, copy.Layer) = (source.Tag, source.Layer);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        twins[source] = copy;
        // The transform comes with its object and is skipped in the loop below, so without this
        // entry references to it would still lead to the source.
        twins[source.Transform] = copy.Transform;

        foreach (var component in source.Components)
        {
            if (component is not Transform && !component.IsMarkedAlone)
            {
                var twin = copy.AddComponent(component.GetType());
                twins[component] = twin;
                components.Add((component, twin));
            }
        }

        foreach (var child in source.Transform)
        {
            // A child left out here takes its whole subtree with it, and references into that go
            // on pointing at the source.
            if (child.SceneObject.IsSearched(includeInactive: true))
            {
                CopyStructure(child.SceneObject, copy.Transform);
            }
        }

        return copy;
    }

    /// <summary>
    /// For a struct both arguments are boxes, and the setters change the box, so the caller has to
    /// store the returned object.
    /// </summary>
    private object CopyMembers(object source, object copy)
    {
        foreach (var member in AuthoredType.MembersOf(source.GetType()))
        {
            object? value = member.Get(source);
            member.Set(copy, member.IsValue ? value : CopyValue(value));
        }

        return copy;
    }

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null or string:
                return value;
            case EngineObject reference:
                return twins.GetValueOrDefault(reference, reference);
            // An array is an IList too, so this case must come before the list's: an array has no
            // constructor that copies another. The shallow clone keeps type and length, and
            // CopyItems then replaces its items in place.
            case Array array:
                return CopyItems((IList)array.Clone());
            case IList list:
                return CopyItems((IList)(Activator.CreateInstance(list.GetType(), list) ?? list));
            case IDictionary dictionary:
                var entries = (IDictionary)AuthoredType.Create(dictionary.GetType());
                foreach (DictionaryEntry entry in dictionary)
                {
                    entries[entry.Key] = CopyValue(entry.Value);
                }

                return entries;
            default:
                return AuthoredType.IsData(value.GetType()) ? CopyMembers(value, AuthoredType.Create(value.GetType())) : value;
        }
    }

    private IList CopyItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = CopyValue(items[i]);
        }

        return items;
    }
}
