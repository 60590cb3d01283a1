namespace Vorn;

/// <summary>Names the scene object that carries a singleton, such as "[Tools]/Timer".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    private readonly string m_AbsolutePath = relativePath;

    public string AbsolutePath => m_AbsolutePath;
}
