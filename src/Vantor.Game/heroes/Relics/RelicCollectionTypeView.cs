/*
 * Heads one section of the catalogue and keeps whether its list is unfolded. Toggle changes that
 * state and Refresh puts it on screen; the window then has to refresh the recycling list itself,
 * after layout.
 */
namespace Vantor;

/// <summary>The header of one kind's section in the relic catalogue, which shows or hides that kind's list.</summary>
public sealed class RelicCollectionTypeView : PanelView
{
    public readonly RelicCollectionListView listView;

    private const float OpenArrowAngle = 180;

    private readonly RelicType type;
    private readonly Label txtTitle;
    private readonly Node imgArrow;
    private bool showList = true;

    public RelicCollectionTypeView(Node itemGO, RelicType type, RelicCollectionListView listView)
        : base(itemGO)
    {
        this.type = type;
        this.listView = listView;
        txtTitle = Child<Label>("title");
        imgArrow = Child<Node>("Arrow");
        Child<Image>("title/icon").ShowRelicKind(type);
    }

    public void Toggle()
    {
        // An empty list stays open: true becomes false || true, which is true.
        showList = !showList || listView.IsEmpty;
        Refresh();
    }

    public void Refresh()
    {
        listView.ItemGO.Active = showList;
        Util.SetText(txtTitle, type.ToString());
        Util.SetRotZ(imgArrow, showList ? OpenArrowAngle : 0);
    }
}
