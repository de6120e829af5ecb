/*
 * Draws a node's level, lock and icon, and reports a tap with the node set last. SetData has to
 * run before the first tap, because masteryInfo is null until then.
 */
namespace Vantor;

/// <summary>One node of a mastery tree.</summary>
public sealed class MasteryUIView : TreeNodeView
{
    private readonly Node imgUnlimited;
    private MasteryInfo masteryInfo = null!;

    public MasteryUIView(Node itemGO, Action<MasteryInfo> onChosen)
        : base(itemGO)
    {
        imgUnlimited = Child<Node>("Unlimited");
        Util.AddClickListener(Clicked, () => onChosen(masteryInfo));
    }

    public void SetData(MasteryInfo node, bool showOutline)
    {
        masteryInfo = node;
        // At level 7 an unlimited node reads 7, and one with a maximum of 10 reads 7/10.
        Show(node.Lv, node.IsMax, node.IsLock(), showOutline, node.IsUnlimited ? node.Lv.ToString() : $"{node.Lv}/{node.maxLv}");
        imgIcon.ShowIcon(node);
        imgUnlimited.Active = node.IsUnlimited;
    }
}
