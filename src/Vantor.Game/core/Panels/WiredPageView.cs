namespace Vantor;

/// <summary>A page whose buttons and messages are connected for as long as its window is open.</summary>
public abstract class WiredPageView(Node itemGO, Button pageButton) : BasePageView(itemGO, pageButton)
{
    protected Wiring Wiring { get; } = new();

    public override void InitMsg()
    {
        base.InitMsg();
        Wiring.Connect();
    }

    public override void ClearMsg()
    {
        base.ClearMsg();
        Wiring.Disconnect();
    }
}
