/*
 * Finds a counter's label and icon once, at construction, so the node needs children named "num"
 * and "icon".
 */
namespace Vantor;

/// <summary>One counter of the mine's window.</summary>
public sealed class MineItemView(Node itemGO) : PanelView(itemGO)
{
    private readonly Label txtNum = Util.GetChildControl<Label>(itemGO, "num");

    public Image imgIcon { get; } = Util.GetChildControl<Image>(itemGO, "icon");

    public void SetText(string text) => txtNum.Text = text;
}
