/// <summary>
/// A Boss goes through the Ready state first; a Monster joins the battle directly.
/// </summary>
public enum EnemyType
{
    Monster = 0,
    Boss = 1,
}
