namespace Vantor;

/// <summary>One star of a row: lit, unlit or left out.</summary>
public class ListStarView(Node itemGO)
{
    private readonly Node imgActive = Util.GetChildControl<Node>(itemGO, "active");
    private readonly Node imgInActive = Util.GetChildControl<Node>(itemGO, "inactive");

    public void Show(bool show, bool isMax)
    {
        imgActive.Active = show;
        imgInActive.Active = !show;
        itemGO.Active = !isMax;
    }
}
