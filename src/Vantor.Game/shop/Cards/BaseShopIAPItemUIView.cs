/*
 * Fills one reward cell from an item row and an amount, and opens the item's details on a tap. The
 * constructor finds the cell's parts by path, so the node must have the layout that ShopCards
 * builds. RewardCells reuses cells: it calls ClearData to hide them and SetData to fill and show
 * those it needs. AmountText chooses the wording by the kind of item and can be used without a
 * cell.
 */
namespace Vantor;

/// <summary>One reward of a product, with its amount. A tap tells more about it.</summary>
public class BaseShopIAPItemUIView
{
    private const int MinutesPerHour = 60;
    private const int ShortFormFrom = 1000;

    private readonly Image imgBG;
    private readonly Image imgIcon;
    private readonly Node charMask;
    private readonly BaseRoleIconView roleIconView;

    public BaseShopIAPItemUIView(Node itemGO)
    {
        ItemGO = itemGO;
        imgBG = Util.GetChildControl<Image>(itemGO, "iconBG");
        imgIcon = Util.GetChildControl<Image>(itemGO, "iconBG/icon");
        txtAmount = Util.GetChildControl<Label>(itemGO, "txt");
        charMask = Util.GetChildControl<Node>(itemGO, "iconBG/charMask");
        roleIconView = new BaseRoleIconView(Util.GetChildControl<Image>(charMask, "icon"));
        Util.AddClickListener(Util.GetChildControl<Button>(itemGO, "iconBG").Clicked, OnBtnClick);
    }

    public Node ItemGO { get; }

    public RefItem? refItem { get; private set; }

    protected Label txtAmount { get; }

    /// <summary>
    /// An item of type Other shows its translated name, an idle-income box shows a length of time,
    /// and anything else shows a count.
    /// </summary>
    public static string AmountText(RefItem item, double amount)
    {
        if (item.ItemType == ItemType.Other)
        {
            return RefLanguage.GetValue(item.Name);
        }

        if (HookBox.Of(item) is not { } box)
        {
            // Below 1000 the amount is rounded to a whole number, so 12.4 shows as x12; from 1000
            // on it takes the short form.
            return "x" + (amount >= ShortFormFrom ? AcNumMgr.ACNum(amount) : Math.Round(amount));
        }

        // Each box is worth HookValue minutes: 3 boxes of 30 make 90 minutes, which is passed on
        // as 1.5 hours, while 1 such box stays as 30 minutes.
        var minutes = amount * box.HookValue;
        return minutes < MinutesPerHour ? TileTime.Minutes(minutes) : TileTime.Hours(minutes / MinutesPerHour);
    }

    public void SetData(RefItem item, double amount)
    {
        refItem = item;
        ItemGO.Active = true;
        // A hero is shown as a masked portrait and other items as a plain icon. Exactly one of the
        // two is switched on, and both are set each time because the cell may have held the other
        // kind before.
        charMask.Active = item.ItemType == ItemType.Role;
        imgIcon.Node.Active = !charMask.Active;
        if (charMask.Active)
        {
            roleIconView.RefreshRole(item.ItemSID);
        }

        ItemMgr.SetIcon(imgIcon, item);
        SetBGColor(item);

        Util.SetNormalText(txtAmount, AmountText(item, amount));
    }

    public void ClearData() => ItemGO.Active = false;

    private void SetBGColor(RefItem item)
    {
        // A quality without a rank row leaves the tile's colour as it was.
        if (RefItemRank.GetRef((ItemRank)item.Quality) is { } rank)
        {
            imgBG.Color = ToolMgr.Instance.HexToColor(rank.BGColor);
        }
    }

    private void OnBtnClick()
    {
        // A cell that has not been given an item ignores the tap.
        if (refItem is not null)
        {
            ItemDetails.Show(refItem, imgBG.Node);
        }
    }
}
