/*
 * Draws one position of the gacha board: its colours, icon, amount and the mark for a taken prize.
 * The constructor finds the controls once, and SetData fills them again on each refresh of the
 * page. The click listener reads the item field at the moment of the tap, so it explains the prize
 * that was set last.
 */
namespace Vantor;

/// <summary>One prize on the gacha board; a tap explains its item.</summary>
public sealed class EventsGachaView
{
    private const string DefaultColor = "#E3E1CF";
    private const string DefaultOutLineColor = "#FFFFFF";

    private readonly Image imgRoot;
    private readonly Image imgOutLine;
    private readonly Image imgIcon;
    private readonly Label txtNum;
    private readonly Node imgGot;
    private RefItem item = null!;

    public EventsGachaView(Node cell)
    {
        imgRoot = Util.GetChildControl<Image>(cell, "Root");
        imgOutLine = Util.GetChildControl<Image>(cell, "Root/bg");
        imgIcon = Util.GetChildControl<Image>(cell, "Root/icon");
        txtNum = Util.GetChildControl<Label>(cell, "Root/num");
        imgGot = Util.GetChildControl<Node>(cell, "Root/got");
        Util.AddClickListener(
            Util.GetChildControl<Button>(cell, "Root").Clicked,
            () => ItemDetails.ShowTip(item, imgRoot.Node));
    }

    // A box pays an hour of income, so a prize of several boxes reads as so many hours.
    private bool PaysHours => HookBox.Of(item) is not null;

    public void SetData(EventsGachaInfo info)
    {
        var row = info.RefEventsGacha;
        // Set before the amount is written, because PaysHours reads this field and not the info.
        item = info.RefItem;
        imgRoot.Color = ToolMgr.Instance.HexToColor(row.Color == "" ? DefaultColor : row.Color);
        imgOutLine.Color = ToolMgr.Instance.HexToColor(row.OutLineColor == "" ? DefaultOutLineColor : row.OutLineColor);
        ItemMgr.SetIcon(imgIcon, item);
        // A prize of 2 boxes is written as a time by TileTime.Hours, while 2 of another item reads
        // x2.
        Util.SetNormalText(txtNum, PaysHours ? TileTime.Hours(row.Value) : $"x{row.Value}");
        imgGot.Active = info.HasReceived;
    }
}
