/// <summary>A head of the catalogue. <paramref name="MatName"/> names its template and its icon.</summary>
public sealed record HeadEntity(int Id, string NickName, string MatName);
