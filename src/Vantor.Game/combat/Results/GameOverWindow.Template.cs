/*
 * Builds the window's two faces, Win and Lose, of which OnPreOpen activates one. The node names
 * are a contract: InitCtrl finds both faces, the title, the close button and OptionRoot by path,
 * and wraps each child of OptionRoot in a GameOverTipView. With all six cards available, Summon,
 * the two blessings and Upgrade fill the four places; Relic and Dungeon appear only when earlier
 * ones drop out.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class GameOverWindow
{
    [WindowTemplate]
    private static Node Template() => Window(Victory().At(0, 250), Defeat());

    /// <summary>
    /// The banner has no button, because the window closes itself after a victory; the entry
    /// animation takes 0.4 of those 2 seconds.
    /// </summary>
    private static Node Victory() => Group("Win",
            Art("", "Fx/rays", 560).Tinted(Palette.Gold.WithAlpha(0.8f)).At(0, 40).Spinning(8),
            Group("").With(Confetti(Palette.Gold, Palette.Red)),
            Group("").With(Confetti(Palette.Blue, Palette.Green)),
            Icon("", "trophy", 170).At(0, 116),
            Art("", "Fx/ribbon", 620, 150),
            Caption("title", "Victory", TypeSize.Banner, 400, 84).At(0, 14))
        .With(new Animator { Clips = [new("enter", 0.4f, new Track("", Channel.Scale, (0, 0.2f), (0.4f, 1, Ease.OutBack)))] });

    /// <summary>
    /// Each call gives one burst in two colours, so the two calls in Victory mix four. A lifetime
    /// of at most 1.8 seconds lets a burst fired on opening finish before the banner closes at 2.
    /// </summary>
    private static ParticleSystem Confetti(Color first, Color second) => new()
    {
        Sprite = SpriteAt("Fx/star"),
        Color = first,
        SecondColor = second,
        Burst = 14,
        Lifetime = (1.2f, 1.8f),
        Size = (22, 42),
        Direction = (10, 170),
        Speed = (500, 1100),
        Drag = 2.5f,
        Gravity = new Vector2(0, -360),
        Spin = (-240, 240),
    };

    // The order of the cards decides which four are shown.
    private static Node Defeat() => Solid("Lose", Palette.Dim,
        Group("title",
            Icon("", "skull", 130).At(0, 104),
            Art("", "Fx/ribbon", 620, 150).Set<Image>(image => image.Material = Materials.Grey),
            Caption("txt", "Defeat", TypeSize.Banner, 400, 84).At(0, 14),
            Caption("tip", "Grow stronger and try again!", TypeSize.Button, 660, 44).At(0, -106)).At(0, 380),
        Column("OptionRoot", Space.M,
            GameOverTipView.Template(GameOverTipType.Summon, "UI/Icon/chest", "Summon better gear, skills and partners"),
            GameOverTipView.Template(GameOverTipType.BlessAtk, "UI/Window/bg_sword", null),
            GameOverTipView.Template(GameOverTipType.BlessSkillCD, "UI/Icon/blessing", null),
            GameOverTipView.Template(GameOverTipType.Upgrade, "Items/Currency/Coin", "Spend coins on your stats"),
            GameOverTipView.Template(GameOverTipType.Relic, "Items/Relic/5071", "Equip and enhance relics"),
            GameOverTipView.Template(GameOverTipType.Dungeon, "UI/Icon/castle", "Win riches in the dungeons")).At(0, -56),
        TextButton("close", "Close", ButtonKind.Close).At(0, -420)).Blocking();
}
