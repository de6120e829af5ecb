/*
 * Colours a pennant for a dungeon and puts the prize's icon on it. The constructor finds the four
 * tinted images and the icon below the given node, which must have the names that Template gives
 * them. SetData can then be called again and again, as the info window does whenever it turns to
 * another dungeon.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The pennant in a dungeon's colours that bears its prize.</summary>
public sealed class DungeonPennant(Node pennant)
{
    /// <summary>The base, its outline, and the two rings behind the prize.</summary>
    private static readonly Dictionary<FightType, string[]> Colors = new()
    {
        [FightType.BossRush] = ["#AF1F8B", "#CD67AB", "#C620A9", "#801562"],
        [FightType.GoldRush] = ["#CC9820", "#DBB85F", "#E8B331", "#AB762D"],
        [FightType.RuinsAdventure] = ["#218181", "#398E8E", "#30ADAF", "#26767A"],
        [FightType.TreasureTrial] = ["#2D893A", "#66B46B", "#30A63F", "#1F5925"],
        [FightType.OozeHorde] = ["#476ACF", "#92AEFF", "#3186FF", "#155DD9"],
        [FightType.SecretUndeadRoom] = ["#D42B00", "#FF7E5D", "#FF3136", "#BE0500"],
    };

    /// <summary>
    /// The order must match the colours of each entry above: for GoldRush, "base" takes #CC9820 and
    /// "base/outline" takes #DBB85F.
    /// </summary>
    private static readonly string[] TintedParts = ["base", "base/outline", "bg/color", "bg/color/color_1"];

    private readonly Image[] tinted = [.. TintedParts.Select(path => Util.GetChildControl<Image>(pennant, path))];
    private readonly Image imgPennantIcon = Util.GetChildControl<Image>(pennant, "bg/icon");

    public static Node Template() => Group("pennant",
        Art("base", "Fx/pennant", 100, 140, Art("outline", "Fx/pennant_trim", 100, 140)),
        Group("bg",
            Backdrop("color", Surfaces.Disc, Backdrop("color_1", Surfaces.Disc).Fill(5)).Sized(68, 68),
            Art("icon", null, 50)).At(0, 12));

    public void SetData(FightType type, string prizeIcon)
    {
        Util.SetSprite(imgPennantIcon, prizeIcon, "Items");
        // A type without an entry yields an empty array, and Zip stops at the shorter sequence, so
        // the parts then keep the colours they had.
        foreach (var (part, color) in tinted.Zip(GetColors(Colors.GetValueOrDefault(type, []))))
        {
            part.Color = color;
        }
    }

    private static IEnumerable<Color> GetColors(string[] hexTexts) => hexTexts.Select(ToolMgr.Instance.HexToColor);
}
