namespace Vantor;

/// <summary>One currency counter: an icon and the shortened amount.</summary>
public partial class CurrencyView(Node itemGO, CurrencyInfo? info)
{
    public readonly Node ItemGO = itemGO;
    public readonly Image imgIcon = Util.GetChildControl<Image>(itemGO, "icon");

    private readonly Label txtNum = Util.GetChildControl<Label>(itemGO, "num");

    public void Refresh() => txtNum.Text = AcNumMgr.ACNum(info?.CurValue ?? 0);
}
