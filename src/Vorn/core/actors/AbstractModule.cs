namespace Vorn;

/// <summary>A module that is a plain object.</summary>
public class AbstractModule : AbstractCom, IModule;
