/// <summary>The tags by which the objects of a level know each other.</summary>
public static class Tags
{
    /// <summary>
    /// Tags are compared as plain strings, so upper and lower case matter.
    /// </summary>
    public const string Player = "Player";
    public const string Floor = "Floor";
    public const string Item = "Item";
    public const string Dimond = "Dimond";
    public const string Equip = "Equip";
    public const string Door = "Door";
    public const string Block = "Block";
    public const string Jump = "Jump";
    public const string JumpBed = "JumpBed";
    public const string BrickWall = "BrickWall";
    public const string Finish = "Finish";
    public const string ScoreJump = "ScoreJump";
    public const string Score = "Score";
    public const string Respawn = "Respawn";
    public const string ScoreSpawner = "ScoreSpawner";
    /// <summary>
    /// An enemy ignores whatever enters its trigger without this tag, and also needs a BulletBall
    /// in the object's children.
    /// </summary>
    public const string Bullet = "Bullet";
    public const string Monster = "Monster";
    public const string AtkArea = "AtkArea";
    /// <summary>
    /// EnemyBase looks up its child by a literal with this same text, so changing the constant
    /// doesn't affect that search.
    /// </summary>
    public const string AtkTrigger = "AtkTrigger";
}
