namespace Vantor.Playtest.Checks;

/// <summary>
/// What each kind of drawing needs that the game cannot make up for: the size that its frames and icons are laid out for,
/// and, for a figure on the field, a pivot at its feet, where the road holds it.
/// </summary>
public static class ArtRules
{
    /// <summary>The highest pivot, as a fraction of the height, that still stands a figure on the road.</summary>
    private const float HighestFeet = 0.1f;

    /// <summary>The folders of the pictures, their height, whether they are square, and whether they stand on the road.</summary>
    private static readonly (string Folder, float Height, bool Square, bool Stands)[] Kinds =
    [
        ("Enemy/", 256, false, true),
        ("Role/", 256, false, true),
        ("Items/Role/", 256, true, false),
        ("Items/Partner/", 256, true, false),
        ("Items/Skill/", 128, true, false),
        ("Items/RoleUniqueSkill/", 128, true, false),
        ("Items/Box/", 128, true, false),
        ("Items/Weapon/", 128, true, false),
        ("Items/Armor/", 128, true, false),
        ("Items/Relic/", 128, true, false),
        ("Items/Other/", 128, true, false),
        ("Items/Currency/", 64, true, false),
        ("Items/Key/", 64, true, false),
        ("Items/Mine/", 64, true, false),
    ];

    public static void Check(Report report)
    {
        foreach (var path in Assets.SpritePaths.Select(path => path["Atlas/".Length..]))
        {
            var kind = Kinds.FirstOrDefault(kind => path.StartsWith(kind.Folder, StringComparison.Ordinal));
            if (kind.Folder is null || Assets.LoadSprite($"Atlas/{path}") is not { } sprite)
            {
                continue;
            }

            var drawing = new Place(report, $"art/{path}.svg", "");
            var (width, height) = (sprite.Size.X, sprite.Size.Y);
            var size = kind.Square ? $"{kind.Height} by {kind.Height}" : $"{kind.Height} high";
            drawing.Require(
                "viewBox",
                height == kind.Height && (!kind.Square || width == height),
                $"is {width} by {height}, but a drawing of {kind.Folder} is {size}");
            drawing.Require(
                "data-pivot",
                !kind.Stands || sprite.Pivot.Y <= HighestFeet,
                $"puts the pivot at {sprite.Pivot.X} {sprite.Pivot.Y}, so the figure sinks into the road: "
                + "give it data-pivot=\"0.5 0.03\", at its feet");
        }
    }
}
