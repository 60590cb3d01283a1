using Vorn;

namespace Halden.Game;

/// <summary>The base of an object that runs a panel from outside.</summary>
public class UIBaseCtrller
{
    protected AbstractPanel? m_HoldingPanel;

    public virtual void OnInit(AbstractPanel panel) => m_HoldingPanel = panel;

    public virtual void OnOpen(params object[] args)
    {
    }

    public virtual void OnClose()
    {
    }
}
