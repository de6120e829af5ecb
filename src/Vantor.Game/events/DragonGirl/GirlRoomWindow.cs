namespace Vantor;

/// <summary>The controls over the dragon's room: her level, the feed button, and the blessing and outfit pages.</summary>
public sealed partial class GirlRoomWindow : BaseWindowWrapper<GirlRoomWindow>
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

    private static DragonGirlInfo girlInfo => DragonGirlMgr.Instance.TerritoryGirl;

    private static DragonGirlRoomCtrl Room => DragonGirlRoomCtrl.Instance;

    protected override void InitCtrl()
    {
        btnClose = Util.GetChildControl<Button>(Node, "Root/bottom/btn_close");
        btnTouch = Util.GetChildControl<Button>(Node, "Root/btnTouch");
        btnFeed = MyToolMgr.ChangeLongPressBtn(Util.GetChildControl<Button>(Node, "Root/bottom/btn_feed"));
        txtFeedPoint = Util.GetChildControl<Label>(btnFeed.Node, "num");
        feedLook = new StateLook(btnFeed.Node);
        imgPercent = Util.GetChildControl<Image>(Node, "Root/percentRoot/percent");
        txtPercent = Util.GetChildControl<Label>(Node, "Root/percentRoot/num");
        txtLv = Util.GetChildControl<Label>(Node, "Root/percentRoot/lvBG/Text");
        imgGift = Util.GetChildControl<Node>(Node, "Root/percentRoot/gift");
        pages =
        [
            new GirlRoomBlessPage(
                Util.GetChildControl<Node>(Node, "Root/BlessRoot"),
                Util.GetChildControl<Button>(Node, "Root/Btn_group/btn_bless")),
            new GirlRoomClothPage(
                Util.GetChildControl<Node>(Node, "Root/ChangeCloth_Root"),
                Util.GetChildControl<Button>(Node, "Root/Btn_group/btn_cloth")),
        ];
    }

    protected override void OnPreOpen()
    {
        Array.ForEach(pages, page => page.OnPreOpen());
        Refresh();
    }

    protected override void InitMsg()
    {
        Array.ForEach(pages, page => page.InitMsg());
        Util.AddClickListener(btnClose.Clicked, OnCloseClick);
        Util.AddClickListener(btnTouch.Clicked, Room.ClickHit);
        Util.AddClickListener(btnFeed.Clicked, OnFeedClick);
        Send.RegisterMsg(SendType.DragonBallChange, OnChange);
        Send.RegisterMsg(SendType.GirlUpgrade, OnChange);
    }

    protected override void ClearMsg()
    {
        Array.ForEach(pages, page => page.ClearMsg());
        Util.RemoveClickListener(btnClose.Clicked);
        Util.RemoveClickListener(btnTouch.Clicked);
        Util.RemoveClickListener(btnFeed.Clicked);
        Send.UnregisterMsg(SendType.DragonBallChange, OnChange);
        Send.UnregisterMsg(SendType.GirlUpgrade, OnChange);
    }

    private static void OnCloseClick()
    {
        if (Room.CanClick)
        {
            Room.EnterToRoom(false, girlInfo.Index);
        }
    }

    private void OnFeedClick()
    {
        if (Room.CanClick && girlInfo.CanGrow)
        {
            girlInfo.Feed();
            Refresh();
        }
    }

    private void OnChange(object[] args) => Refresh();

    private void Refresh()
    {
        var girl = girlInfo;
        imgPercent.FillAmount = girl.IsMax ? 1 : girl.GetExpPercent();
        Util.SetNormalText(txtPercent, girl.IsMax ? RefLanguage.GetValue("Max") : $"{girl.Exp}/{girl.GetTargetExp()}");
        Util.SetText(txtLv, "Lv {0}", girl.Lv);
        imgGift.Active = !girl.IsMax;
        Util.SetNormalText(txtFeedPoint, AcNumMgr.ACNum(CurrencyMgr.Instance.GetValue(CurrencyType.DragonBall)));
        feedLook.Set(girl.CanGrow);
    }
}
