
namespace Vorn.Tests.Services.Analytics;

/// <summary>The settings of an adapter of any class, the tests' own included.</summary>
public sealed class AdapterNamed(string className) : SDKAdapterConfig
{
    public AdapterNamed(Type type)
        : this(type.AssemblyQualifiedName ?? "")
    {
    }

    public override string adapterClassName => className;
}
