/*
 * Indexes components that are modules by class name as the actor's add and remove hooks run. A
 * second module of the same class stays out of the index and is logged.
 */
namespace Vorn;

/// <summary>An actor that also finds its modules by their short class names.</summary>
public class AbstractModuleMgr : AbstractActor
{
    private readonly Dictionary<string, IModule> m_ModuleMgrMap = [];

    public IModule? GetModule(string name) => m_ModuleMgrMap.GetValueOrDefault(name);

    protected override void OnAddCom(ICom com)
    {
        if (com is not IModule module)
        {
            return;
        }

        string name = com.GetType().Name;
        if (m_ModuleMgrMap.TryAdd(name, module))
        {
            OnModuleRegister(module);
        }
        else
        {
            Log.e("ModuleMgr Already Add Module:" + name);
        }
    }

    protected override void OnRemoveCom(ICom com)
    {
        string name = com.GetType().Name;
        // The instance is compared because removing a refused duplicate must not drop the
        // registered module of that name.
        if (ReferenceEquals(GetModule(name), com))
        {
            m_ModuleMgrMap.Remove(name);
        }
    }

    protected virtual void OnModuleRegister(IModule module)
    {
    }
}
