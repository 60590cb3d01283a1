/// <summary>Marks the object that holds a level's pickups.</summary>
public sealed class ItemSpawner : Behaviour;
