/*
 * Lays out the hero page: name and level over the portrait, the skill panel below, and the
 * experience bar beside the upgrade button at the bottom. The page's constructor finds these nodes
 * by path, so a renamed or regrouped node needs its path changed there. The name "lv" occurs
 * twice, under "titleBG" and "lvBG", and only the full path tells the two apart.
 */
using static Vantor.EventsKit;
using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsHeroPage
{
    public static Node Template(string name) => Layer(name,
        Layer("CharRoot",
            Row("titleBG", Space.M,
                FittedText("name", TypeSize.Title, 460),
                FittedText("lv", TypeSize.Heading, 160).Tinted(Palette.Gold)).Pin(Anchor.Top, 0, -62),
            Art("charBG", "Events/stage", PageContent, 480, Art("char", null, 360).Pivoted(Anchor.Bottom).At(0, -212))
                .Pin(Anchor.Top, 0, Space.M)),
        Group("Upgrade", PageContent, 108,
            Group("exp", Backdrop("bg", Surfaces.Trough,
                PercentFill(Palette.Blue),
                Text("detail", TypeSize.Body, 260, 36).At(20, 0),
                Backdrop("lvBG", Surfaces.Pill, Text("lv", TypeSize.Body, 88, 32)).Sized(108, 58).Pin(Anchor.Left, -70))
                .Sized(340, 44)).Pin(Anchor.Left, 240),
            PriceButton("btn_upgrade", "Upgrade", "Items/Currency/Events/EventsEXPCrystal", 230)
                .Greyable().With(RedDot()).Pin(Anchor.Right)).Pin(Anchor.Bottom, 0, Space.M),
        RoleSkillPanel.Template(PageContent).Pin(Anchor.Top, 0, 512));
}
