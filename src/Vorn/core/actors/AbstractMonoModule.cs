namespace Vorn;

/// <summary>A module that is a behaviour.</summary>
public class AbstractMonoModule : AbstractMonoCom, IModule;
