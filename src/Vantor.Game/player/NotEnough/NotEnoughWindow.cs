/*
 * Runs the window for an item the player lacks. OpenWindow stores the item and its tip, fills in
 * the texts, icons and product, and then opens the window or, if it is open, repeats the opening
 * steps. OnPreOpen shrinks the parts and chooses the ways to offer, and OnOpen starts the
 * coroutine that reveals them one after another. The click handlers lead to a dungeon, the mine or
 * an advertisement, and then close the window.
 */
namespace Vantor;

/// <summary>Tells the player what is lacking, and offers up to two ways to get it and one product from the shop.</summary>
public partial class NotEnoughWindow : WiredWindow<NotEnoughWindow>
{
    private const int maxTip = 2;
    private const float BeatSeconds = 0.25f;

    private readonly List<ItemTipView> tipList = [];
    private readonly List<BaseShopIAPView> iapViewList = [];

    private Image imgIcon = null!;
    private Label txtTitle = null!;
    private Button btnClose = null!;
    private Image imgADRewardIcon = null!;
    private Label txtADReward = null!;
    private Node iapParentTr = null!;
    private RefItem refItem = null!;
    private RefItemNotEnoughTip refTip = null!;
    private Routine? coDelayRefresh;

    /// <summary>
    /// Needs an advertisement type, a reward above zero and a chance left under the tip's
    /// MaxADCount. A reward of 0 fails the pattern, so the SDK is not asked.
    /// </summary>
    private bool OffersAD => refTip is { VTRADRewardType: not VTRADRewardType.None, ADReward: > 0 }
        && QZSDKMgr.Instance.GetADChance(refTip.VTRADRewardType, refTip.MaxADCount) > 0;

    /// <summary>
    /// Both fields must be set first, because ShowProduct and OnPreOpen read refTip. The controls
    /// are used before the window opens, so InitCtrl must have run by then.
    /// </summary>
    public void OpenWindow(RefItem item, RefItemNotEnoughTip tip)
    {
        (refItem, refTip) = (item, tip);
        ItemMgr.SetIcon(imgIcon, item);
        ItemMgr.SetIcon(imgADRewardIcon, item);
        Util.SetText(txtTitle, "{0} not enough", RefLanguage.GetValue(item.Name));
        txtADReward.Text = $"x{tip.ADReward}";
        ShowProduct();
        // An open window goes through both steps by hand, so that its ways and entrance follow the
        // new item.
        if (hasOpen)
        {
            OnPreOpen();
            OnOpen();
        }
        else
        {
            WindowMgr.Instance.OpenWindow<NotEnoughWindow>();
        }
    }

    protected override void InitCtrl()
    {
        imgIcon = Child<Image>("Root/imgIcon");
        txtTitle = Child<Label>("Root/title");
        btnClose = Child<Button>("Root/close");
        var options = Child<Node>("Root/OptionRoot");
        imgADRewardIcon = Util.GetChildControl<Image>(options, "AD/Root/Btn/Info/Image");
        txtADReward = Util.GetChildControl<Label>(options, "AD/Root/Btn/Info/num");
        // The order of these additions is the priority: OnPreOpen takes the first maxTip ways that
        // qualify. If Dungeon, Mine and AD all do, AD is left out.
        tipList.Add(new ItemTipView(ItemTipType.Dungeon, options, GoToDungeon));
        tipList.Add(new ItemTipView(ItemTipType.Mine, options, GoToMine));
        tipList.Add(new ItemTipView(ItemTipType.AD, options, OnADClick));
        tipList.Add(new ItemTipView(ItemTipType.Wait, options, null));
        iapParentTr = Util.GetChildControl<Node>(options, "ShopPackage");
        // Cards for which CreateProductView gives null are dropped by OfType.
        iapViewList.AddRange(iapParentTr.Children.Select(CreateProductView).OfType<BaseShopIAPView>());
        Wiring.Click(btnClose, CloseWindow);
    }

    protected override void OnPreOpen()
    {
        // An entrance still running from the last opening would go on growing the parts that are
        // set to zero below.
        CoDelegator.StopCoroutineEx(coDelayRefresh);
        imgIcon.Node.LocalScale = txtTitle.Node.LocalScale = btnClose.Node.LocalScale = iapParentTr.LocalScale = Vector3.Zero;
        var offered = tipList.Where(IsOffered).Take(maxTip).ToList();
        tipList.ForEach(way => way.Reset(offered.Contains(way)));
    }

    protected override void OnOpen() => coDelayRefresh = CoDelegator.Coroutine(Entrance());

    private static BaseShopIAPView? CreateProductView(Node card) =>
        card.Name.Contains("OptionType") ? ShopPackageSimpleFactory.CreateView(card)
        : card.Name.Contains("ShopDWPacakge") ? new ShopDWPackageView(card)
        : null;

    /// <summary>
    /// Static, so it pays the item and tip handed to it and cannot read the fields, which a later
    /// opening may have replaced.
    /// </summary>
    private static void SuccessAD(RefItem item, RefItemNotEnoughTip tip) => ItemMgr.Instance.GetReward(item.Index, tip.ADReward);

    private static Wait Grow(Node node) => Wait.For(node.TweenScale(Vector3.One, BeatSeconds));

    /// <summary>
    /// A way must be unlocked in every case. AD can qualify through OffersAD even when the tip does
    /// not list it.
    /// </summary>
    private bool IsOffered(ItemTipView way) =>
        way.IsUnlock() && (refTip.tipTypeList.Contains(way.type) || (way.type == ItemTipType.AD && OffersAD));

    /// <summary>Shows the first product that can still be bought, or failing that the last one, sold out.</summary>
    private void ShowProduct()
    {
        var products = ShopMgr.Instance.GetIAPList(refTip.IAPList);
        var product = products.FirstOrDefault(product => product.CanPurchase()) ?? products.LastOrDefault();
        iapParentTr.Active = product is not null;
        foreach (var view in iapViewList)
        {
            // Views that do not match are cleared, so no product of an earlier item stays on show.
            if (product is not null && view.ItemGO.Name.Contains(product.refShopIAP.PrefabName))
            {
                view.SetData(product);
            }
            else
            {
                view.ClearData();
            }
        }
    }

    /// <summary>
    /// Each step waits for the one before. With two ways shown there are seven beats, 7 × 0.25 =
    /// 1.75 seconds, and the close button comes last.
    /// </summary>
    private IEnumerator<Wait> Entrance()
    {
        yield return Grow(imgIcon.Node);
        yield return Grow(txtTitle.Node);
        foreach (var way in tipList.Where(way => way.IsShown))
        {
            way.Show();
            yield return Wait.Seconds(BeatSeconds);
        }

        yield return Wait.Seconds(BeatSeconds);
        yield return Grow(iapParentTr);
        yield return Grow(btnClose.Node);
    }

    private void OnADClick()
    {
        // The window may be opened for another item before the advertisement ends.
        var (item, tip) = (refItem, refTip);
        QZSDKMgr.Instance.ShowRewardAD(tip.VTRADRewardType, () => SuccessAD(item, tip));
        CloseWindow();
    }

    private void GoToMine()
    {
        // In the mine already, the click only closes the window and does not start the mine again.
        if (GameStateMgr.Instance.curState != GameState.Mine)
        {
            MineCtrl.Instance.StartGame(true);
        }

        CloseWindow();
    }

    private void GoToDungeon()
    {
        BottomWindow.Instance.SelectPage(BottomBtnType.Dungeon, false);
        FightType? source = (CurrencyType)refItem.ItemSID switch
        {
            CurrencyType.RelicCoin => FightType.RuinsAdventure,
            CurrencyType.TraitCoin => FightType.TreasureTrial,
            _ => null,
        };
        // RelicCoin, for example, scrolls to RuinsAdventure and opens its details. For other items
        // source is null and the player is left on the dungeon page.
        if (source is { } dungeon)
        {
            DungeonWindow.Instance.ScrollToView(dungeon);
            DungeonInfoWindow.Instance.OpenWindow(FightMgr.Instance.GetTypeInfo<BaseDungeonInfo>(dungeon));
        }

        CloseWindow();
    }
}
