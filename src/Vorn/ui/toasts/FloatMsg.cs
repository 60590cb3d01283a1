/*
 * Carries a toast's text from FloatMessagePanel to the FloatMessageItem that displays it.
 */
namespace Vorn;

/// <summary>One toast.</summary>
public sealed class FloatMsg
{
    public string message { get; set; } = "";
}
