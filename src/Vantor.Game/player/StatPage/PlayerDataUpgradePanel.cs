/*
 * Drives the stats page and the quick-upgrade button for whichever player PlayerInPlay names, so
 * the same panel serves the main game and event battles. OnPreOpen builds the rows, closes the
 * page without animation and looks for an offer. Between InitMsg and ClearMsg, game messages
 * refresh the rows while the page is shown and search for a new offer whether it is shown or not.
 * Rows are made once from a hidden prefab and bound again to stats each time the page opens.
 */
using System.Collections.Immutable;

namespace Vantor;

/// <summary>The fold-out page on which base stats are bought, and the quick button that offers the next useful one.</summary>
public partial class PlayerDataUpgradePanel
{
    private static readonly Vector3 PageSlide = new(350, 0, 0);
    private static readonly Vector3 QuickSlide = new(200, 0, 0);

    /// <summary>
    /// Messages that redraw the rows. Both currencies are listed because the panel serves both
    /// players.
    /// </summary>
    private static readonly ImmutableArray<SendType> RowMessages =
    [
        SendType.CoinChange, SendType.EventsCoinChange, SendType.PlayerDataUpgrade, SendType.LangChange, SendType.ItemUpgrade,
        SendType.PlayerEquipItemChange, SendType.BlessStateChange, SendType.VIPLvChange, SendType.SystemUnlock,
        SendType.EventsLearn,
    ];

    /// <summary>
    /// Messages that can change which stat is offered. Some are in RowMessages too, and those run
    /// both callbacks.
    /// </summary>
    private static readonly ImmutableArray<SendType> OfferMessages =
    [
        SendType.CoinChange, SendType.EventsCoinChange, SendType.PlayerDataUpgrade, SendType.LangChange, SendType.TaskStateChange,
    ];

    public readonly Node ItemGO;
    public readonly Button btnOpen;
    public readonly LongPressButton btnQuickUpgrade;
    public readonly BaseMovePanel upgradePgae;
    public readonly List<PlayerDataUpgradeUIView> viewList = [];

    private readonly Node imgOpen;
    private readonly Node imgClose;
    private readonly Node rectContent;
    private readonly Node viewPrefab;
    private readonly Label txtFightPower;
    private readonly BaseMovePanel quickUpgrade;
    private readonly Image imgQuickUpgradeIcon;
    private readonly Label txtQuickUpgrade;

    /// <summary>
    /// The stat now on offer, or null. A click buys this one, so it must match what the button
    /// shows.
    /// </summary>
    private PlayerData? quickUpgradeData;

    public PlayerDataUpgradePanel(Node itemGO)
    {
        ItemGO = itemGO;
        btnOpen = Util.GetChildControl<Button>(itemGO, "btn");
        imgOpen = Util.GetChildControl<Node>(itemGO, "btn/open");
        imgClose = Util.GetChildControl<Node>(itemGO, "btn/close");

        upgradePgae = new BaseMovePanel(Util.GetChildControl<Node>(itemGO, "UpgradePage"), PageSlide);
        txtFightPower = Util.GetChildControl<Label>(itemGO, "UpgradePage/title/PowerBG/Num");
        rectContent = Util.GetChildControl<Node>(itemGO, "UpgradePage/Scroll View/Viewport/Content");
        viewPrefab = Util.GetChildControl<Node>(rectContent, "option");
        // Serves only as the source of clones, so it is kept out of the list itself.
        viewPrefab.Active = false;

        quickUpgrade = new BaseMovePanel(Util.GetChildControl<Node>(itemGO, "quickUpgradeRoot"), QuickSlide);
        quickUpgrade.Show(false, false);
        var quickButton = Util.GetChildControl<Button>(itemGO, "quickUpgradeRoot/btn");
        btnQuickUpgrade = PlayerDataUpgradeUIView.MakeBuyButton(quickButton, OnQuickUpgradeClick);
        imgQuickUpgradeIcon = Util.GetChildControl<Image>(itemGO, "quickUpgradeRoot/btn/icon");
        txtQuickUpgrade = Util.GetChildControl<Label>(itemGO, "quickUpgradeRoot/btn/info");
    }

    /// <summary>The stat that the page scrolls to when it opens.</summary>
    public BasePlayerDataType targetData { get; set; } = BasePlayerDataType.ATK;

    /// <summary>
    /// In the main game the offer waits until the upgrade tutorial is complete; a missing tutorial
    /// entry counts as not complete. Event battles skip this check.
    /// </summary>
    private static bool OffersQuickUpgrade =>
        PlayerInPlay.IsEvents || TutorialMgr.Instance.GetInfo(TutorialType.UpgradePlayerData) is { IsComplete: true };

    private bool IsPageShown => upgradePgae.ItemGO.Active;

    /// <summary>
    /// Closing the page resets targetData, so a target set before this call is lost.
    /// </summary>
    public void OnPreOpen()
    {
        SetListData();
        ShowUpgradePage(false, false);
        CheckQucikUpgrade();
    }

    /// <summary>
    /// Pair each call with ClearMsg, which removes exactly what this adds because both go through
    /// Listen.
    /// </summary>
    public void InitMsg()
    {
        Util.AddClickListener(btnOpen.Clicked, OnOpenClick);
        Listen(Send.RegisterMsg);
    }

    public void ClearMsg()
    {
        Util.RemoveClickListener(btnOpen.Clicked);
        Listen(Send.UnregisterMsg);
    }

    public void Show(bool show) => ItemGO.Active = show;

    /// <summary>Slides the page in, scrolled to one stat.</summary>
    public void OpenAt(BasePlayerDataType stat)
    {
        targetData = stat;
        ShowUpgradePage(true, true);
    }

    public void ShowUpgradePage(bool show, bool anim)
    {
        upgradePgae.Show(show, anim);
        imgOpen.Active = !show;
        imgClose.Active = show;
        if (show)
        {
            // Rows are bound before the scroll, since ScrollToView finds its row by the stat bound
            // to it.
            SetListData();
            RefreshFightPower();
            ScrollToView(targetData);
        }
        else
        {
            // Makes the next plain opening start at ATK; OpenAt sets its own target just before it
            // shows the page.
            targetData = BasePlayerDataType.ATK;
        }
    }

    public PlayerDataUpgradeUIView? GetView(BasePlayerDataType stat) => viewList.Find(view => view.data?.type == stat);

    public void CheckQucikUpgrade()
    {
        var offer = OffersQuickUpgrade ? PlayerInPlay.Record.GetCanUpgradeData() : null;
        // Compares objects, not levels. If the same stat is still offered after a purchase, the
        // button does not slide again, but its text is refreshed with the new level.
        var changed = offer != quickUpgradeData;
        quickUpgradeData = offer;
        btnQuickUpgrade.Interactable = offer is not null;
        quickUpgrade.Show(offer is not null, changed);
        RefreshQuickUpgrade(offer);
    }

    /// <summary>Without an offer the button keeps its last face while it slides away.</summary>
    private void RefreshQuickUpgrade(PlayerData? offer)
    {
        if (offer is not null)
        {
            Util.SetSprite(imgQuickUpgradeIcon, offer.GetIconStr(), PlayerDataUpgradeUIView.IconAtlas);
            Util.SetNormalText(txtQuickUpgrade, RefUnlockSystem.NameAndLevel(offer.type, offer.Lv));
        }
    }

    /// <summary>
    /// Takes either the register or the unregister method, so the two can't drift apart when a
    /// message is added.
    /// </summary>
    private void Listen(Action<SendType, BroadcastCallBack> change)
    {
        foreach (var message in RowMessages)
        {
            change(message, RefreshList);
        }

        foreach (var message in OfferMessages)
        {
            change(message, OnOfferChange);
        }

        change(SendType.PlayerFightPowerChange, OnFightPowerChange);
    }

    private void OnOpenClick()
    {
        // Clicks during a slide are ignored, so the page can't be turned round halfway.
        if (!upgradePgae.inMove)
        {
            ShowUpgradePage(!IsPageShown, true);
        }
    }

    /// <summary>Lists the stats in their order, those at their maximum last.</summary>
    private void SetListData()
    {
        // False sorts before true and OrderBy is stable, so maxed stats go last and both groups
        // keep their dictionary order.
        foreach (var (position, stat) in PlayerInPlay.Record.dataDic.Values.OrderBy(stat => stat.IsMax).Index())
        {
            // Adds a row only when the existing ones run out; the others are bound to a new stat,
            // so a row does not belong to one stat for good.
            if (position == viewList.Count)
            {
                viewList.Add(new PlayerDataUpgradeUIView(viewPrefab.Clone(rectContent)));
            }

            viewList[position].SetData(stat);
        }
    }

    private void ScrollToView(BasePlayerDataType stat)
    {
        if (GetView(stat)?.ItemGO is { } row)
        {
            // Rows may just have been added or reordered, so the layout is brought up to date
            // before positions are read.
            Layout.Flush();
            // The position is that of the row's centre, negative downwards. A row 100 high at -150
            // has its top at 100. With content 800 high in a view of 420, end is 380, so 100 is
            // kept and a top of 500 becomes 380.
            var top = -row.AnchoredPosition.Y - row.Size.Y / 2;
            var end = Math.Max(0, rectContent.Size.Y - rectContent.Parent!.Size.Y);
            rectContent.AnchoredPosition = new Vector2(0, Math.Clamp(top, 0, end));
        }
    }

    private void RefreshList(object[] args)
    {
        // A hidden page can skip this because opening it binds the rows again. The order is not
        // sorted here, so a stat that reaches its maximum keeps its place until the page is next
        // opened.
        if (IsPageShown)
        {
            viewList.ForEach(view => view.Refresh());
            RefreshFightPower();
        }
    }

    private void RefreshFightPower() => txtFightPower.Text = AcNumMgr.ACNum(PlayerInPlay.FightPower);

    private void OnQuickUpgradeClick() => PlayerDataUpgradeUIView.Buy(quickUpgradeData);

    private void OnOfferChange(object[] args) => CheckQucikUpgrade();

    private void OnFightPowerChange(object[] args) => RefreshFightPower();
}
