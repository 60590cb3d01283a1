namespace Vorn;

/// <summary>A panel that names a script to bind. This game runs no scripts, so binding does nothing.</summary>
public class LuaPanel : AbstractPanel
{
    [Authored] protected string m_LuaSciptName = "";

    protected override void OnUIInit() => InitLuaBind();

    protected virtual void InitLuaBind()
    {
    }
}
