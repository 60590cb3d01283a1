using Halden.Tools.Modelling;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>One of the catalogue's heads: what is put on the jelly's own head, modelled round its centre.</summary>
public sealed record Hat(int Id, string NickName, string MatName, Solid Solid);
