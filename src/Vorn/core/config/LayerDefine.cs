/*
 * These are compile-time constants, so an assembly built against them keeps the old number until
 * it is compiled again.
 */
namespace Vorn;

/// <summary>The layer numbers that the framework reserves.</summary>
public static class LayerDefine
{
    public const int LAYER_UI = 5;
    public const int LAYER_FLOOR = 8;
    public const int LAYER_AVATAR_SHOW = 9;
    public const int LAYER_HIDE_UI = 10;
    public const int LAYER_NPC = 11;
    public const int LAYER_PLAYER = 12;
    public const int LAYER_AR = 20;
}
