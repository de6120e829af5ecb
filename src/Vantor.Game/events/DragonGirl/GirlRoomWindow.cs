/*
 * Finds the room's controls by node path in InitCtrl and fills them from the territory girl's data
 * each time the window is about to open. Drawing is split in two: Refresh covers her level and
 * experience, RefreshItems the dragon ball count and the look of the feed button. Messages about
 * dragon balls and upgrades run only RefreshItems, so a feed calls Refresh itself. Closing and
 * feeding wait for Room.CanClick, while touches go straight to the room controller.
 */
namespace Vantor;

/// <summary>The controls over the dragon's room: her level, the feed button, and the blessing and outfit pages.</summary>
public sealed partial class GirlRoomWindow : WiredWindow<GirlRoomWindow>
{
    private Button btnClose = null!;
    private Button btnTouch = null!;
    private Label txtFeedPoint = null!;
    private StateLook feedLook = null!;
    private Image imgPercent = null!;
    private Label txtPercent = null!;
    private Label txtLv = null!;
    private Node imgGift = null!;
    private BaseGirlRoomPage[] pages = [];

    public Button btnFeed { get; private set; } = null!;

    /// <summary>What a player raises her with: the blessing and outfit pages, and the feed button.</summary>
    public IReadOnlyList<Node> CareControls { get; private set; } = [];

    /// <summary>
    /// Looked up at each use, so the window follows whichever girl DragonGirlMgr holds at that
    /// moment.
    /// </summary>
    private static DragonGirlInfo girlInfo => DragonGirlMgr.Instance.TerritoryGirl;

    private static DragonGirlRoomCtrl Room => DragonGirlRoomCtrl.Instance;

    protected override void InitCtrl()
    {
        btnClose = Child<Button>("Root/bottom/btn_close");
        btnTouch = Child<Button>("Root/btnTouch");
        // Keep the button that ChangeLongPressBtn returns: the label, the look and the click
        // wiring below all go through it.
        btnFeed = MyToolMgr.ChangeLongPressBtn(Child<Button>("Root/bottom/btn_feed"));
        txtFeedPoint = Util.GetChildControl<Label>(btnFeed.Node, "num");
        feedLook = new StateLook(btnFeed.Node);
        CareControls = [Child<Node>("Root/Btn_group"), btnFeed.Node];
        imgPercent = Child<Image>("Root/percentRoot/percent");
        txtPercent = Child<Label>("Root/percentRoot/num");
        txtLv = Child<Label>("Root/percentRoot/lvBG/Text");
        imgGift = Child<Node>("Root/percentRoot/gift");
        pages =
        [
            new GirlRoomBlessPage(
                Child<Node>("Root/BlessRoot"),
                Child<Button>("Root/Btn_group/btn_bless")),
            new GirlRoomClothPage(
                Child<Node>("Root/ChangeCloth_Root"),
                Child<Button>("Root/Btn_group/btn_cloth")),
        ];

        // The pages must exist by now, because the array starts empty and the loop would then
        // register no page messages. InitMsg and ClearMsg are handed over as a pair for each page.
        Array.ForEach(pages, page => Wiring.Add(page.InitMsg, page.ClearMsg));
        Wiring.Click(btnClose, OnCloseClick);
        Wiring.Click(btnTouch, Room.ClickHit);
        Wiring.Click(btnFeed, OnFeedClick);
        Wiring.Hear(RefreshItems, SendType.DragonBallChange, SendType.GirlUpgrade);
    }

    protected override void OnPreOpen()
    {
        Array.ForEach(pages, page => page.OnPreOpen());
        Refresh();
        RefreshItems();
    }

    /// <summary>
    /// Leaves through the room controller and does not close the window here; a press while
    /// CanClick is false is dropped.
    /// </summary>
    private static void OnCloseClick()
    {
        if (Room.CanClick)
        {
            Room.EnterToRoom(false, girlInfo.Index);
        }
    }

    private void OnFeedClick()
    {
        // CanGrow is asked again at the press, whatever state feedLook was last given.
        if (Room.CanClick && girlInfo.CanGrow)
        {
            girlInfo.Feed();
            Refresh();
        }
    }

    private void Refresh()
    {
        var girl = girlInfo;
        // At the top level the bar is forced full and the text reads "Max", so no next target is
        // asked for. Below it, 30 of 50 points shows "30/50".
        imgPercent.FillAmount = girl.IsMax ? 1 : girl.GetExpPercent();
        Util.SetNormalText(txtPercent, girl.IsMax ? RefLanguage.GetValue("Max") : $"{girl.Exp}/{girl.GetTargetExp()}");
        Util.SetText(txtLv, "Lv {0}", girl.Lv);
        imgGift.Active = !girl.IsMax;
    }

    private void RefreshItems()
    {
        Util.SetNormalText(txtFeedPoint, AcNumMgr.ACNum(CurrencyMgr.Instance.GetValue(CurrencyType.DragonBall)));
        feedLook.Set(girlInfo.CanGrow);
    }
}
