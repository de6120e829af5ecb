namespace Vantor;

/// <summary>The header of one kind's section in the relic catalogue, which shows or hides that kind's list.</summary>
public sealed class RelicCollectionTypeView(Node header, Node listView, RelicType type) : PanelView(header)
{
    private const float OpenArrowAngle = 180;

    public void Toggle()
    {
        listView.Active = listView.ChildCount == 0 || !listView.Active;
        Refresh();
    }

    public void Refresh()
    {
        Util.SetText(Child<Label>("title"), type.ToString());
        Child<Image>("title/icon").ShowRelicKind(type);
        Util.SetRotZ(Child<Node>("Arrow"), listView.Active ? OpenArrowAngle : 0);
    }
}
