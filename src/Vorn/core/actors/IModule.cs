namespace Vorn;

/// <summary>Marks the components that an <see cref="AbstractModuleMgr"/> registers by name.</summary>
public interface IModule;
