/*
 * Lays out the popup for a newly unlocked skill: rays and portrait behind, and in front a dialog
 * with name, level, stars and skill. RoleUpgradeWindow.InitCtrl finds these nodes by path and
 * OnPreOpen fills them. The path given to PopsIn starts below "Root" and must follow any change of
 * nesting. The star row is built for maxStarLv, the same count that the window passes to ShowStar.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RoleUpgradeWindow
{
    [WindowTemplate]
    private static Node Template() => Window(Group("Root",
        Rays(760, Palette.Gold).At(0, 250),
        Portrait("char", 380).At(0, 60),
        DialogFrame("detailRoot", 480,
            Layer("title",
                Title("name", null),
                Chip("lvBG", "lv", 140, 48).Pin(Anchor.TopLeft, 40, ContentTop + Space.S),
                Group("top", 132, 44, StarsListPanel.Template("StarRoot", RoleInfo.maxStarLv, 44))
                    .Pin(Anchor.TopRight, 40, ContentTop + Space.S)),
            Caption("", "Skill unlocked!", TypeSize.Heading, 300, 44).Ink(Palette.OrangeInk)
                .Pin(Anchor.Top, 0, ContentTop + Space.S),
            Band("unlockSkill", Space.DialogContent, 170,
                RankFrame("SkillRoot", 130, Art("icon", null, 100)).Tinted(Palette.Gold).Pin(Anchor.Left, 20),
                Text("detail", TypeSize.Button, 410, 146).Pin(Anchor.Right, 20)).Pin(Anchor.Top, 0, 166),
            TextButton("btnClose", "OK", ButtonKind.Confirm).Pin(Anchor.Bottom, 0, ContentBottom + Space.XS)).At(0, -160))
        .At(0, -120).PopsIn("detailRoot/unlockSkill/SkillRoot", delay: 0.2f));
}
