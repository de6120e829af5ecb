using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RelicNewWindow
{
    [WindowTemplate]
    private static Node Template() => Window(Group("Root",
        Group("Relic", Rays(760, Palette.Gold), Art("icon", null, 280).Bobbing(14)).At(0, 160),
        Caption("", "New relic!", TypeSize.Banner, Space.DialogWidth, 80).Tinted(Palette.Gold).At(0, 410),
        Text("txtName", TypeSize.Title, Space.DialogWidth, 56).At(0, -60),
        Band("detailBG", Space.DialogContent, 170, LinkText("detailTxt", TypeSize.Body, Space.DialogContent - Space.XL, 146))
            .At(0, -196),
        TextButton("btnClose", "OK", ButtonKind.Confirm).At(0, -360))
        .PopsIn("Relic", 0.1f, 0.35f).PopsIn("txtName", 0.35f).PopsIn("detailBG", 0.45f));
}
