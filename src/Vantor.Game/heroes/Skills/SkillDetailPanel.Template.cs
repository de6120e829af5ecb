/*
 * Lays out the skill detail block: a text band on top and the owned-effect row at the foot.
 * SkillDetailPanel finds the labels by the names given here, so both must change together.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class SkillDetailPanel
{
    private const float TextHeight = 170;

    /// <summary>
    /// The description starts at 48 and is 170 - 62 = 108 high, so it ends at 156, 14 above the
    /// foot of its band.
    /// </summary>
    public static Node Template() => Group("Detail_Skill", Space.DialogContent, TextHeight + Space.S + RowHeight,
        Band("", Space.DialogContent, TextHeight, Icon("", "clock", 34).Pin(Anchor.TopLeft, Space.M, 12)).Pin(Anchor.Top),
        Text("cd", TypeSize.Body, 200, 34).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 58, 12),
        Text("detailTxt", TypeSize.Body, Space.DialogContent - Space.XL, TextHeight - 62).Pin(Anchor.Top, 0, 48),
        Fact("OwnedEffect", "Owned Effect", ["value"]).Pin(Anchor.Bottom));
}
