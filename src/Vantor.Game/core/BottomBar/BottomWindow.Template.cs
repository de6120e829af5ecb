/*
 * Builds the node tree that the window's set-up code searches by path, so a button renamed or
 * moved here must be changed in InitCtrl as well.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class BottomWindow
{
    [WindowTemplate]
    private static Node Template() => Window(
        Layer("Root",
            DungeonBottomPanel.Template(),
            BottomBar("bottom",
                Row("btnRoot", Space.XS,
                    BarButton("btn_char", "shield"),
                    BarButton("btn_monster", "paw"),
                    BarButton("btn_raid", "castle"),
                    BarButton("btn_base", "house"),
                    BarButton("btn_shop", "shop")).At(0, -2),
                BarHighlight())));
}
