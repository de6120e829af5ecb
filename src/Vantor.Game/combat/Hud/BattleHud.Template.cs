using static Vantor.Kit;

namespace Vantor;

public sealed partial class BattleHud
{
    /// <summary>From the foot of the screen to the top of the skill row, above which a window puts its own controls.</summary>
    public const float RowsHeight = Space.BottomBar + BattlePartnerPanel.StripHeight + BattleSkillPanel.Height;

    /// <summary>How far the coin and diamond counters stand from the screen's top left corner.</summary>
    public const float CountersInset = 20;

    /// <summary>How far the settings button stands from the screen's right edge, and its size.</summary>
    public const float GearInset = 16;

    public const float GearSize = 68;

    /// <summary>The free stretch of the top row between the end of the counters and the settings button.</summary>
    public const float TopRowGap = Screen.ReferenceWidth - CountersInset - CurrencyPanel.Width - GearInset - GearSize;

    /// <summary>A battle screen's "Root", with a window's own controls in "Top" and over everything else.</summary>
    public static Node Template(IEnumerable<Node> top, IEnumerable<Node> over) => Layer("Root",
        Layer("Top",
            EnemyBar().Pin(Anchor.Top, 0, 192).With(new FadeWhenMoved()),
            FightStagePanel.Template("Stage").Pin(Anchor.Top, 0, FightStagePanel.Top).With(new FadeWhenMoved()),
            IconButton("BtnSetting", "gear", size: GearSize).Pin(Anchor.TopRight, GearInset, 14),
            SpeedUpPanel.Template("SpeedUp").Pin(Anchor.TopRight, 10, 98)).With(top),
        Layer("Bottom",
            Layer("InfoRoot", BasePercentUIView.Template("HPBase", Palette.Green, 226, 30).Pin(Anchor.Bottom, 0, RowsHeight + 2)),
            BattlePartnerPanel.Template("PetRoot")),
        BattleSkillPanel.Template("SkillRoot").Pin(Anchor.Bottom, 0, RowsHeight - BattleSkillPanel.Height)).With(over);

    private static Node EnemyBar() => BasePercentUIView.Template("EnemyHP", Palette.Red, 248, 30).With(
        Backdrop("outline", Surfaces.Selection, Icon("", "skull", 46).Pin(Anchor.Left, -26)).Fill(-5).Tinted(Palette.Gold));
}
