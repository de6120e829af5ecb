/*
 * Lays out the skill panel: a row of passive cells at the top, the unique skill's card at the
 * bottom and a hidden tip above both. RoleSkillPanel, RoleSkillUIView and RoleSkillTip look these
 * nodes up by path, so names and nesting here must match theirs. Only one cell is built, as the
 * pattern from which the panel's ViewRow makes the row.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RoleSkillPanel
{
    /// <summary>
    /// Public because RoleWindow adds it up in its own layout to place what comes below the panel.
    /// </summary>
    public const float Height = 272;

    private const float RowOfCellsHeight = 116;
    /// <summary>
    /// What the row and one gap leave of the panel: 272 - 116 = 156, less Space.S.
    /// </summary>
    private const float CardHeight = Height - RowOfCellsHeight - Space.S;
    private const float TipHeight = 108;
    private const float CellSize = 76;
    /// <summary>
    /// The row's spacing is derived from this. At a width of 660 it is 660 / 7 - 76 - 2, about 16,
    /// so seven cells take about 630. Five passive skills, the promotion skill and its preview fill
    /// the row.
    /// </summary>
    private const int MostCells = 7;

    /// <summary>The node "RoleSkillRoot", for paper. Its tip opens above it, so it goes after what it may cover.</summary>
    public static Node Template(float width = Space.DialogContent) => Group("RoleSkillRoot", width, Height, Layer("detailBG",
        Backdrop("", Surfaces.Well).Sized(width, RowOfCellsHeight).Pin(Anchor.Top),
        Row("PassiveSkill", (width / MostCells) - CellSize - 2, Cell())
            .Sized(width, RowOfCellsHeight).Pin(Anchor.Top, 0, -10),
        UniqueCard(width).Pin(Anchor.Bottom),
        Tip(width).Pin(Anchor.Top, 0, -TipHeight - Space.S).Hidden()));

    private static Node Cell() => Group("P_skill", CellSize, CellSize, Backdrop("bg", Surfaces.Tile,
        Backdrop("fade", Surfaces.Disc).Fill(Space.S).Tinted(Color.White.WithAlpha(0.4f)),
        Art("icon", null, CellSize * 0.76f),
        Backdrop("lock", Surfaces.Rounded,
            Icon("", "lock", 30).Pin(Anchor.TopLeft, 2, 2),
            Figure("num", CellSize, 24).Ink().Pin(Anchor.Bottom, 0, -25)).Tinted(Palette.Dim.WithAlpha(0.25f)),
        Star("star", 46).Pin(Anchor.Bottom, 0, -26)).Tinted(Palette.Gold).Greyable(Palette.Grey).Clickable());

    /// <summary>
    /// The figure is a child of the icon, hence the paths that end in "star/num".
    /// </summary>
    private static Node Star(string name, float size) =>
        Icon(name, "star", size, Figure("num", size, 24).At(0, -2));

    private static Node UniqueCard(float width)
    {
        const float IconSize = CardHeight - (2 * Space.M);
        // Three margins are taken off: left of the icon, between icon and text, and right of the
        // text.
        float textWidth = width - IconSize - (3 * Space.M);
        return Band("UniqueSkill", width, CardHeight,
            Layer("P_skill",
                RankFrame("active", IconSize, Art("icon", null, IconSize * 0.8f)).Tinted(Palette.Purple)
                    .Pin(Anchor.Left, Space.M),
                Text("title", TypeSize.Button, textWidth, 38).Tinted(Palette.Gold).Aligned(Anchor.Left)
                    .Pin(Anchor.TopRight, Space.M, 12),
                Text("detail", TypeSize.Small, textWidth, 84).Aligned(Anchor.TopLeft).Pin(Anchor.BottomRight, Space.M, 10)),
            Backdrop("lock", Surfaces.Rounded,
                Icon("", "lock", 38).Pin(Anchor.TopLeft, Space.XS, Space.XS),
                Chip("lvbg", "Text", 88).Pin(Anchor.Bottom, 0, -Space.S))
                .Tinted(Palette.Dim.WithAlpha(0.3f)).Sized(IconSize, IconSize).Pin(Anchor.Left, Space.M));
    }

    /// <summary>
    /// Bubble and arrow are siblings, so RoleSkillTip can shift one without the other. The arrow's
    /// centre lies 54 + 7 = 61 below the middle; being 24 high, it reaches 5 into the bubble. The
    /// level chip and the star are both built, and the tip shows the one that fits the skill.
    /// </summary>
    private static Node Tip(float width) => Group("infoTip", width, TipHeight,
        Band("bg", width, TipHeight,
            Text("txtEffect", TypeSize.Body, width - 190, 52).Aligned(Anchor.Left).Pin(Anchor.TopLeft, Space.L, 10),
            Caption("txtGlobal", "Counts whichever hero fights", TypeSize.Small, width - 190, 32).Ink(Palette.Lilac)
                .Aligned(Anchor.Left).Pin(Anchor.BottomLeft, Space.L, 14),
            Group("lock", 140, 48,
                Icon("", "lock", 40).Pin(Anchor.Left),
                Chip("lvbg", "Text", 96, 36).Pin(Anchor.Right),
                Star("star", 52).At(Space.M, 0)).Pin(Anchor.Right, Space.M)),
        Art("arrow", "Heroes/tip_arrow", 36, 24).At(0, (-TipHeight / 2) - 7));
}
