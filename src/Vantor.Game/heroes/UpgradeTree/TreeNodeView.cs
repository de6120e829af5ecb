/*
 * Base for a tree node's view: Template builds the node, the fields find its parts by name, and a
 * subclass calls Show to set plate, lock, outline and level text.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>One node of an upgrade tree; its plate tells an untouched node from a started and a finished one.</summary>
public abstract class TreeNodeView(Node itemGO) : PanelView(itemGO)
{
    private const float NodeSize = UpgradeTreePanel.NodeSize;

    /// <summary>
    /// A field initialiser cannot use the instance, so the parts are found from the constructor's
    /// parameter. The names must match those in Template.
    /// </summary>
    private readonly Node imgOutline = Util.GetChildControl<Node>(itemGO, "outline");
    private readonly Node imgBG = Util.GetChildControl<Node>(itemGO, "BG");
    private readonly Node imgUseBG = Util.GetChildControl<Node>(itemGO, "BG_1-max");
    private readonly Node imgMaxBG = Util.GetChildControl<Node>(itemGO, "BG_max");
    private readonly Node imgLock = Util.GetChildControl<Node>(itemGO, "lock");
    private readonly Label txtLv = Util.GetChildControl<Label>(itemGO, "lv");

    protected Image imgIcon { get; } = Util.GetChildControl<Image>(itemGO, "icon");

    /// <summary>
    /// GetOrAdd gives back the button that is already there, so repeated reads reach the same
    /// signal.
    /// </summary>
    protected Signal Clicked => ItemGO.GetOrAdd<Button>().Clicked;

    public static Node Template(string name) => Group(name, NodeSize, NodeSize,
        SelectionRing("outline"),
        RankFrame("BG", NodeSize).Tinted(Palette.Grey),
        RankFrame("BG_1-max", NodeSize).Tinted(Palette.Blue),
        RankFrame("BG_max", NodeSize).Tinted(Palette.Gold),
        Art("icon", null, 74).At(0, Space.S),
        Backdrop("lock", Surfaces.Rounded, Icon("", "lock", 34).Pin(Anchor.TopLeft, Space.XS, Space.XS))
            .Tinted(Palette.Dim.WithAlpha(0.55f)),
        Backdrop("", Surfaces.Pill).Sized(84, 34).Pin(Anchor.Bottom, 0, -Space.S - 2),
        Text("lv", TypeSize.Small, 72, 30).Pin(Anchor.Bottom, 0, -Space.S)).Clickable();

    /// <summary>
    /// Level 0 shows the grey plate, level 3 of 5 the blue one and level 5 of 5 the gold one. Just
    /// one plate shows as long as isMax comes with a level above 0.
    /// </summary>
    protected void Show(int lv, bool isMax, bool isLocked, bool isChosen, string levelText)
    {
        imgOutline.Active = isChosen;
        imgBG.Active = lv == 0;
        imgUseBG.Active = lv > 0 && !isMax;
        imgMaxBG.Active = isMax;
        imgLock.Active = isLocked;
        txtLv.Text = levelText;
    }
}
