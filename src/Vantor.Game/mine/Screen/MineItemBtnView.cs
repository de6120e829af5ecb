/*
 * Runs one tool button of the mine's window: clicking selects the tool, and an empty tool can be
 * refilled by watching an advertisement. Counts are read from MineMgr and the remaining chances
 * from QZSDKMgr on every Refresh, so nothing is cached here that could go stale. Refresh and
 * Select are driven from outside.
 */
namespace Vantor;

/// <summary>The button of one tool, with its count and, once it has run out, the day's refills by advertisement.</summary>
public sealed class MineItemBtnView : PanelView
{
    private readonly MineItemType type;
    private readonly RefItem refItem;
    /// <summary>
    /// Null when the item has no entry or its entry offers no advertisement; the refill then stays
    /// hidden.
    /// </summary>
    private readonly RefItemNotEnoughTip? refTip;
    private readonly Node imgSelect;
    private readonly Node imgUnSelect;
    private readonly Label txtNum;
    private readonly Button btnAD;
    private readonly Label txtADCount;
    private readonly Label txtReward;

    public MineItemBtnView(MineItemType type, Node itemGO)
        : base(itemGO)
    {
        this.type = type;
        // The item must exist in the table, since its index also looks up the tip below.
        refItem = RefItem.GetRef(ItemType.Mine, (int)type)!;
        refTip = RefItemNotEnoughTip.GetRef(refItem.Index) is { VTRADRewardType: not VTRADRewardType.None } tip ? tip : null;
        imgSelect = Child<Node>("selected");
        imgUnSelect = Child<Node>("unselect");
        txtNum = Child<Label>("num");
        btnAD = Child<Button>("btnMineAD");
        txtADCount = Child<Label>("btnMineAD/layout/num");
        txtReward = Child<Label>("btnMineAD/Info/num");
        Util.AddClickListener(itemGO.GetOrAdd<Button>().Clicked, OnBtnClick);
        Util.AddClickListener(btnAD.Clicked, OnBtnADClick);
    }

    private MineItemInfo ItemInfo => MineMgr.Instance.GetInfo(type)!;

    public void Select(MineItemType tool)
    {
        imgSelect.Active = tool == type;
        imgUnSelect.Active = tool != type;
    }

    /// <summary>
    /// The refill needs both an empty count and a chance left: 0 tools with 2 chances shows it, 1
    /// tool hides it.
    /// </summary>
    public void Refresh()
    {
        var chances = refTip is null ? 0 : QZSDKMgr.Instance.GetADChance(refTip.VTRADRewardType, refTip.MaxADCount);
        txtNum.Text = AcNumMgr.ACNum(ItemInfo.CurValue);
        txtADCount.Text = $"{chances}/{refTip?.MaxADCount}";
        txtReward.Text = $"x{refTip?.ADReward}";
        btnAD.Node.Active = ItemInfo.CurValue <= 0 && chances > 0;
    }

    private void OnBtnClick()
    {
        // Selects first, so an empty tool becomes the chosen one even as the shortage window
        // opens.
        MineWindow.Instance.SelectItem(type);
        if (ItemInfo.CurValue <= 0)
        {
            BattleMgr.OpenNotEnoughWindow(ItemType.Mine, (int)type);
        }
    }

    private void OnBtnADClick()
    {
        if (refTip is not null)
        {
            QZSDKMgr.Instance.ShowRewardAD(refTip.VTRADRewardType, () => SuccessAD(refTip.ADReward));
        }
    }

    /// <summary>
    /// Runs as the advertisement's callback, so the reward is not granted on the click itself.
    /// </summary>
    private void SuccessAD(int amount)
    {
        ItemInfo.Add(amount);
        ShopIAPResultWindow.Instance.OpenWindow([new(refItem.Index, amount)]);
        MineWindow.Instance.SelectItem(type);
    }
}
