/*
 * Shows the creatures of one race in two rows of cards, next to a row of race buttons that mark
 * the current one. Opening the window selects the Deer race. SelectPage stores the race, scrolls
 * the cards back to the start and redraws, while favorability messages redraw the same race
 * without moving the scroll. The cards and buttons are filled from FavorabilityMgr on each
 * refresh.
 */
namespace Vantor;

/// <summary>The gallery: the creatures of one race at a time, with the race's catchable bosses below them.</summary>
public sealed partial class FavorabilityWindow : WiredWindow<FavorabilityWindow>
{
    private Node pageBtnContentTr = null!;
    private Node cardContentTr = null!;
    private Button btnClose = null!;
    private ViewRow<FavorabilityBtnView> pageBtnList = null!;
    private ViewRow<FavorabilityView> viewList = null!;
    private ViewRow<FavorabilityView> specialViewList = null!;

    public RaceType curPageType { get; private set; }

    public void SelectPage(RaceType type)
    {
        // Set before RefreshView, which reads it for the marked button and for both card rows.
        curPageType = type;
        cardContentTr.AnchoredPosition = Vector2.Zero;
        RefreshView();
    }

    protected override void InitCtrl()
    {
        pageBtnContentTr = Child<Node>("Root/RaceBtns/Scroll View/Viewport/Content");
        cardContentTr = Child<Node>("Root/Scroll View/Viewport/Content");
        btnClose = Child<Button>("Root/close");
        pageBtnList = new(Util.GetChildControl<Node>(pageBtnContentTr, "pageBtn"), cell => new FavorabilityBtnView(cell));
        viewList = Cards("Normal/Favorability");
        specialViewList = Cards("Special/Favorability_Boss");

        Wiring.Click(btnClose, CloseWindow);
        Wiring.Hear(RefreshView, SendType.FavorabilityExpChange, SendType.FavorabilityUpgrade);
    }

    protected override void OnPreOpen()
    {
        pageBtnContentTr.AnchoredPosition = Vector2.Zero;
        SelectPage(RaceType.Deer);
    }

    private ViewRow<FavorabilityView> Cards(string templatePath) =>
        new(Util.GetChildControl<Node>(cardContentTr, templatePath), cell => new FavorabilityView(cell));

    private void RefreshPageBtn() => pageBtnList.Show(
        [.. FavorabilityMgr.Instance.groupDic.Values], (view, race) => view.SetData(race, race.raceType == curPageType));

    private void RefreshView()
    {
        RefreshPageBtn();
        var group = FavorabilityMgr.Instance.GetGroup(curPageType);
        // The Other race lists its normal cards by CompleteDungeon and the remaining races by
        // Defeat; Catch goes to the second row for them all.
        var way = curPageType == RaceType.Other ? FavorabilityWay.CompleteDungeon : FavorabilityWay.Defeat;
        // A race without a group gives an empty list here and below, so neither row receives null.
        viewList.Show(group?.GetInfoList(way) ?? [], (view, info) => view.SetData(info));
        specialViewList.Show(group?.GetInfoList(FavorabilityWay.Catch) ?? [], (view, info) => view.SetData(info));
    }
}
