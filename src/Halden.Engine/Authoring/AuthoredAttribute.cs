namespace Halden.Engine;

/// <summary>
/// On a field or property: YAML may set it and a copy takes it over. Public fields are authored without it. On a class or
/// struct: it is plain data, written as a map of its authored members and cloned with its owner.
/// </summary>
/// <remarks>
/// An authored member can be a number, bool, string, enumeration, vector, rotation, <see cref="Color"/>, <see cref="Rect"/>,
/// <see cref="IAuthoredValue{TSelf}"/>, plain data, a reference to an object, component or asset, or an array, list or
/// string-keyed dictionary of these. Its key in YAML is its name, with the first letter in either case.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;
