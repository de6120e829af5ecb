namespace Vantor;

/// <summary>Lists the dragon's blessings and the level at which each begins.</summary>
public sealed class GirlRoomBlessPage(Node pageRoot, Button pageButton) : BaseGirlRoomPage(pageRoot, pageButton)
{
    private readonly ViewRow<GirlBlessView> viewList = new(
        Util.GetChildControl<Node>(pageRoot, "Root/bgRoot/Scroll View/Viewport/Content/blessInfo"),
        cell => new GirlBlessView(cell));

    public override void Refresh() => viewList.Show(girlInfo.blessList, (view, bless) => view.SetData(bless, girlInfo.Lv));
}
