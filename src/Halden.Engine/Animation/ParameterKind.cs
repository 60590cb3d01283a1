/*
 * Tells apart parameters that are all stored as floats.
 */
namespace Halden.Engine;

internal enum ParameterKind
{
    Bool,
    Trigger,
    Float,
}
