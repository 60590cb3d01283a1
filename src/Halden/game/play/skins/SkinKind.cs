public enum SkinKind
{
    /// <summary>An outfit.</summary>
    Equip = 0,
    Head = 1,
}
