namespace Vantor;

/// <summary>The map from which the player goes to the mine, the research, the gallery and the dragon's room.</summary>
public sealed partial class TerritoryWindow : BaseWindowWrapper<TerritoryWindow>
{
    private TerritoryView[] views = [];

    public TerritoryView GetView(TerritoryType type) => views[(int)type];

    protected override void InitCtrl() => views =
    [
        new TerritoryView(TerritoryType.Mine, Util.GetChildControl<Node>(Node, "Root/Mine")),
        new TerritoryView(TerritoryType.MineResearch, Util.GetChildControl<Node>(Node, "Root/Research")),
        new TerritoryView(TerritoryType.MainVillage, Util.GetChildControl<Node>(Node, "Root/Home")),
        new GirlRoomTerritoryView(Util.GetChildControl<Node>(Node, "Root/GirlRoom")),
    ];

    protected override void OnPreOpen() => RefreshItem();

    protected override void InitMsg() => Send.RegisterMsg(SendType.MineItemChange, OnMineItemChange);

    protected override void ClearMsg() => Send.UnregisterMsg(SendType.MineItemChange, OnMineItemChange);

    private void OnMineItemChange(object[] args) => RefreshItem();

    private void RefreshItem() => Array.ForEach(views, view => view.Refresh());
}
