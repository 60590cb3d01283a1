using System.Reflection;

namespace Vorn;

/// <summary>
/// Calls a method of a component, as a command or to find the node that it returns. Parameters: a <see cref="UINodeFinder"/>,
/// the component's full class name, the method, and its text arguments.
/// </summary>
public sealed class MonoFuncCall : CheckedGuideCommand, IUINodeFinder
{
    private const int FIRST_ARGUMENT = 3;

    private UINodeFinder? m_Finder;
    private string m_TypeName = "";
    private string m_MethodName = "";
    private object?[] m_Args = [];

    /// <summary>What the last search found.</summary>
    public Transform? result { get; private set; }

    public Transform? FindNode(bool search) => result = Call();

    public override string ToString() => $"Panel:{m_TypeName},UI:{m_MethodName}";

    protected override bool ReadParam(GuideParams items)
    {
        if (items.all is not [UINodeFinder finder, string typeName, string methodName, ..])
        {
            return false;
        }

        (m_Finder, m_TypeName, m_MethodName) = (finder, typeName, methodName);
        m_Args = [.. items.all[FIRST_ARGUMENT..].Select(item => item as string)];
        return true;
    }

    protected override void OnRun() => Call();

    private Transform? Call()
    {
        if (m_Finder?.FindNode(search: true) is not { } node)
        {
            return null;
        }

        // The registry is a closed list of the program's own components.
        if (TypeRegistry.Find<Component>(m_TypeName) is not { } type)
        {
            Log.e("Not Find Type Class:" + m_TypeName);
            return null;
        }

        if (node.SceneObject.GetComponent(type) is not { } component)
        {
            Log.e("Not Find Componment:" + m_TypeName);
            return null;
        }

        var texts = Array.ConvertAll(m_Args, _ => typeof(string));
        if (type.GetMethod(m_MethodName, 0, BindingFlags.Public | BindingFlags.Instance, texts) is not { } method)
        {
            Log.e("Not Find Method Info:" + m_MethodName);
            return null;
        }

        object? returned = null;
        ERunner.Run(() => returned = method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, m_Args, null));
        return (returned as UiRect)?.Transform ?? returned as Transform;
    }
}
