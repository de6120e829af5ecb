namespace Vantor;

/// <summary>
/// Reveals pulled items one by one. For a banner it offers to pull again, by hand or until the diamonds run out.
/// </summary>
public sealed partial class SummonResultWindow : WiredWindow<SummonResultWindow>
{
    private const ShopSummonCostType AutoType = ShopSummonCostType.Plus;
    private const float CountSeconds = 0.25f;

    private RewardItemListPanel listPanel = null!;
    private SummonBtnView[] pullButtons = [];
    private Button btnAuto = null!;
    private Button btnStop = null!;
    private Button btnClose = null!;
    private Label txtDiamond = null!;
    private ShopSummonInfo? info;
    private IReadOnlyList<RefItem> rewardList = [];
    private bool isAuto;
    private double curDaimond;
    private Routine? reveal;
    private Tween? diamondCount;

    /// <summary>The best rank that the shown pull could have held.</summary>
    public ItemRank curHeighestRank { get; private set; }

    /// <summary>Whether a reveal is running. Pull buttons ignore taps meanwhile.</summary>
    public bool inSummon => reveal is { IsRunning: true };

    private static double Diamonds => CurrencyMgr.Instance.GetValue(CurrencyType.Diamond);

    /// <summary>Shows items that came from boxes, without any way to pull again.</summary>
    public void OpenWindow(IReadOnlyList<RefItem> items) => OpenWindow(null, items);

    public void OpenWindow(ShopSummonInfo? banner, IReadOnlyList<RefItem> items)
    {
        (info, rewardList) = (banner, items);
        curHeighestRank = info?.poolHeighestRank ?? ItemRank.Mythic;
        isAuto &= info is not null;
        Open();
        RefreshBtn();
        StopReveal();
        reveal = CoDelegator.Coroutine(Reveal());
    }

    protected override void InitCtrl()
    {
        listPanel = new RewardItemListPanel(Child<Node>("Root/preview/Scroll View"));
        pullButtons =
        [
            new(Child<Node>("Root/Btn/SummonNormal"), ShopSummonCostType.Normal),
            new(Child<Node>("Root/Btn/SummonPlus"), ShopSummonCostType.Plus),
        ];
        btnAuto = Child<Button>("Root/Btn/SummonAuto");
        btnStop = Child<Button>("Root/Btn/SummonStop");
        btnClose = Child<Button>("Root/close");
        txtDiamond = Child<Label>("Root/Btn/SummonStop/DiamondBG/num");

        Wiring.Fill(listPanel, FillCell);
        Wiring.Click(btnAuto, OnAutoClick);
        Wiring.Click(btnStop, StopAuto);
        Wiring.Click(btnClose, CloseWindow);
    }

    protected override void OnPreOpen() =>
        Util.SetNormalText(Child<Label>("Root/Btn/SummonAuto/name"), SummonBtnView.Title(ShopSummonInfo.maxSummonCount));

    // Here rather than in the close button: a window that is closed by force must not go on spending diamonds.
    protected override void OnPreClose()
    {
        StopReveal();
        isAuto = false;
        if (info is not null)
        {
            Send.SendMsg(SendType.RefreshSummonExp, info.type);
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        var isLaidOut = false;
        listPanel.QZUILoopList.ShowList(rewardList.Count);
        listPanel.HideCellList();
        listPanel.OnPreOpen(() => isLaidOut = true);
        yield return Wait.Until(() => isLaidOut && tweener is null);

        listPanel.ShowCellList();
        yield return Wait.Until(() => listPanel.coDelayShowList is null);
        PullAutomatically();
    }

    private void StopReveal()
    {
        CoDelegator.StopCoroutineEx(reveal);
        CoDelegator.StopCoroutineEx(listPanel.coDelayShowList);
    }

    private void FillCell(Node cell, int position)
    {
        var view = listPanel.ViewOf(cell, static node => new SummonResultView(node));
        if (position < rewardList.Count)
        {
            view.SetData(rewardList[position]);
        }
        else
        {
            view.ClearData();
        }
    }

    private void OnAutoClick()
    {
        if (!inSummon)
        {
            isAuto = true;
            PullAutomatically();
        }
    }

    private void PullAutomatically()
    {
        if (isAuto && info is not null && info.CanSummon(AutoType))
        {
            info.Summon(AutoType);
        }
        else
        {
            StopAuto();
        }
    }

    private void StopAuto()
    {
        isAuto = false;
        RefreshBtn();
    }

    private void RefreshBtn()
    {
        btnClose.Node.Active = !isAuto;
        Child<Node>("Root/Btn").Active = info is not null;
        if (info is null)
        {
            return;
        }

        btnAuto.Node.Active = !isAuto && info.CanSummon(AutoType);

        // Without the automatic pull beside them, the two pulls share the middle of the row.
        var first = btnAuto.Node.Active ? 0 : -ButtonStep / 2;
        for (var index = 0; index < pullButtons.Length; index++)
        {
            var button = pullButtons[index];
            button.SetData(info);
            button.btn.Node.Active = !isAuto;
            button.btn.Node.AnchoredPosition = new Vector2(first + (index * ButtonStep), 0);
        }

        btnStop.Node.Active = isAuto;
        diamondCount?.Kill();
        diamondCount = Tween.Value(isAuto ? curDaimond : Diamonds, Diamonds, CountSeconds, ShowDiamonds);
    }

    private void ShowDiamonds(double amount)
    {
        curDaimond = amount;
        Util.SetNormalText(txtDiamond, AcNumMgr.ACNum(amount));
    }
}
