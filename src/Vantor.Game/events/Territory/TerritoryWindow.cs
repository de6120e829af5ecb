namespace Vantor;

/// <summary>The map from which the player goes to the mine, the research, the gallery and the dragon's room.</summary>
public sealed partial class TerritoryWindow : WiredWindow<TerritoryWindow>
{
    private TerritoryView[] views = [];

    public TerritoryView GetView(TerritoryType type) => views[(int)type];

    protected override void InitCtrl()
    {
        views =
        [
            new TerritoryView(TerritoryType.Mine, Child<Node>("Root/Mine")),
            new TerritoryView(TerritoryType.MineResearch, Child<Node>("Root/Research")),
            new TerritoryView(TerritoryType.MainVillage, Child<Node>("Root/Home")),
            new GirlRoomTerritoryView(Child<Node>("Root/GirlRoom")),
        ];

        // Dragon orbs and the gallery are shown as they were at the opening; only the mine's tools are followed.
        Wiring.Hear(RefreshItem, SendType.MineItemChange, SendType.LangChange);
    }

    protected override void OnPreOpen() => RefreshItem();

    private void RefreshItem() => Array.ForEach(views, view => view.Refresh());
}
