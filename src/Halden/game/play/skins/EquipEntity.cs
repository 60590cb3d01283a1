/// <summary>An outfit of the catalogue. <paramref name="MatName"/> names its material and its icon.</summary>
public sealed record EquipEntity(int Id, string NickName, string MatName)
{
    public override string ToString() => "Id: " + Id + " NickName: " + NickName + " MatName: " + MatName;
}
