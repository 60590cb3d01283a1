/// <summary>Marks the object that holds a level's obstacles.</summary>
public sealed class BlockSpawner : Behaviour;
