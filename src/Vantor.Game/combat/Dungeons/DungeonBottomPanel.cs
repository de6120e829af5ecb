/*
 * Builds and drives the strip shown while a dungeon is being fought. The constructor wires the
 * leave button once; SetData then hands over the dungeon and shows the panel. Leaving is only a
 * change of fight type back to Mission, so the click handler does not hide the strip itself.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The strip above the bottom bar during a dungeon run, with the button that leaves it.</summary>
public sealed class DungeonBottomPanel : BaseMovePanel
{
    public DungeonBottomPanel(Node itemGO, Vector3 offsetPos)
        : base(itemGO, offsetPos) => Util.AddClickListener(Util.GetChildControl<Button>(itemGO, "btn_run").Clicked, OnCloseClick);

    public BaseDungeonInfo? info { get; private set; }

    public static Node Template(string name = "DungeonBottom") => Solid(name, Palette.Bar,
        Solid("", Palette.Ink).Sized(750, 4).Pin(Anchor.Top),
        Layer("group",
            Icon("", "castle", 60).Pin(Anchor.Left, 18),
            Group("txtGroup",
                Caption("title", "Dungeon in progress", TypeSize.Body, 440, 32).Aligned(Anchor.Left).At(0, 14),
                Caption("title_1", "Leaving costs no key", TypeSize.Small, 440, 28)
                    .Tinted(Palette.Lilac).Aligned(Anchor.Left).At(0, -18)).At(-62, 0)),
        TextButton("btn_run", "Leave", ButtonKind.Close, 180, 70).Pin(Anchor.Right, 18, -2))
        .Sized(750, BattlePartnerPanel.StripHeight).Pin(Anchor.Bottom, 0, Space.BottomBar).Blocking();

    public void SetData(BaseDungeonInfo dungeon)
    {
        // Stored before Show, so info already names this dungeon while the panel is being shown.
        info = dungeon;
        Show(true, true);
    }

    private static void OnCloseClick()
    {
        // In the Idle state a click does nothing; in any other state it sends the player back to
        // the campaign.
        if (FightCtrl.Instance.state != FightState.Idle)
        {
            FightMgr.Instance.ChangeFightType(FightType.Mission);
        }
    }
}
