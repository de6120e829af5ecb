using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// Shows rewards that have already been granted. On closing they fly to their counters, and any draw-card boxes are opened.
/// </summary>
public sealed class ShopIAPResultWindow : WiredWindow<ShopIAPResultWindow>
{
    private const float SingleCell = 150;
    private const float SharedCell = 100;
    private const float RowGap = 52;
    private const float LowestWell = 350;
    private const int CellsPerRow = 4;
    private const int RowsInLowestWell = 2;

    /// <summary>Keeps the cells off the well's sides, and their amounts, which hang below them, off its foot.</summary>
    private static readonly Edges WellPadding = new(20, 4, 20, 16);

    private List<(RefItem Item, double Amount)> rewards = [];
    private RewardCells cells = null!;
    private GridLayout grid = null!;

    /// <param name="itemDic">Amounts by item index. Boxes of idle income are shown as the coins they paid.</param>
    public void OpenWindow(IEnumerable<KeyValuePair<int, double>> itemDic)
    {
        // One cell an item, in the order in which the items first come.
        rewards = [];
        foreach (var (item, amount) in RewardCells.Resolve(itemDic))
        {
            var (paid, paidAmount) = HookBox.Payout(item, amount);
            var at = rewards.FindIndex(reward => Equals(reward.Item, paid));
            if (at < 0)
            {
                rewards.Add((paid, paidAmount));
            }
            else
            {
                rewards[at] = (paid, rewards[at].Amount + paidAmount);
            }
        }

        RefreshList();
        Open();
    }

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        FittedDialog("BG", "Rewards",
            Grid("group", 0, new Vector2(SharedCell), 0,
            [
                Backdrop("", Surfaces.Bar, Rays(520, Palette.FrameLight), ShopKit.Glints("", 560, 300)).Masked(Space.M).Floating(),
                .. ShopCards.ResultCells(),
            ])
                .Set<GridLayout>(layout => layout.Spacing = new Vector2(Space.XL, RowGap))
                .Sized(Space.DialogContent, LowestWell).Padded(WellPadding).Aligned(Anchor.Center),
            TextButton("btnClose", "OK", ButtonKind.Confirm))));

    protected override void InitCtrl()
    {
        grid = Child<GridLayout>("Root/BG/group");
        cells = new RewardCells(grid.Node, cell => new ShopIAPResultItemUIView(cell));

        Wiring.Click(Child<Button>("Root/BG/btnClose"), OnCloseClick);
    }

    protected override void OnOpen() => SoundMgr.Instance.PlaySound("reward");

    private void RefreshList()
    {
        var size = rewards.Count <= 1 ? SingleCell : SharedCell;
        grid.CellSize = new Vector2(size);
        var extraRows = Math.Max(0, ((rewards.Count + CellsPerRow - 1) / CellsPerRow) - RowsInLowestWell);
        grid.Node.Size = new Vector2(Space.DialogContent, LowestWell + (extraRows * (SharedCell + RowGap)));
        cells.Show(rewards);
        foreach (var cell in cells.ListCells.Cast<ShopIAPResultItemUIView>())
        {
            cell.SetTxtScale(size / ShopCards.CellSize);
        }
    }

    private void OnCloseClick()
    {
        rewards.ForEach(reward => RewardFlight.Send(reward.Item.Index, reward.Amount, Node));
        CloseWindow();
        BoxMgr.Instance.CheckCanSummon();
    }
}
