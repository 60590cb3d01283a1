/// <summary>Marks the object that holds a level's road.</summary>
public sealed class RoadSpawner : Behaviour;
