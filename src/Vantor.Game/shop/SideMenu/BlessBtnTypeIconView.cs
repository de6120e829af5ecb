namespace Vantor;

/// <summary>The small icon of one blessing beside the blessing button, lit while the blessing runs.</summary>
public sealed class BlessBtnTypeIconView(BlessType type, Node itemGO)
{
    private readonly Node lit = Util.GetChildControl<Node>(itemGO, "Active");
    private readonly Node unlit = Util.GetChildControl<Node>(itemGO, "inActive");

    public void Refresh()
    {
        lit.Active = BlessMgr.Instance.GetInfo(type).InUse;
        unlit.Active = !lit.Active;
    }
}
