/// <summary>An enemy with the base behaviour alone: its attacks do no damage, and hits don't push it back.</summary>
public sealed class EnemyCtl : EnemyBase;
