using static Vantor.Kit;

namespace Vantor;

/// <summary>How a dungeon is pictured in its windows: its place, its boss and its prize.</summary>
public sealed record DungeonLook(FightType Type, string Boss, string Prize)
{
    public const string Atlas = "Dungeon";
    private const float BannerShape = 364f / 750;

    public static readonly IReadOnlyList<DungeonLook> All =
    [
        new(FightType.BossRush, "WolfGirl/wolfgirl_5", "Diamond"),
        new(FightType.GoldRush, "Other/other_1", "Coin"),
        new(FightType.RuinsAdventure, "Other/other_3", "RelicCoin"),
        new(FightType.TreasureTrial, "Other/other_5", "TraitCoin"),
    ];

    /// <summary>A framed view of the dungeon's horizon.</summary>
    public Node Scenery(string name, float width, float height) => Backdrop(name, Surfaces.Trough,
        Layer("view", Art("banner", $"{Atlas}/{Type}", width, width * BannerShape)).Fill(4).Masked(14)).Sized(width, height);

    /// <summary>The boss, to stand in a view of that height.</summary>
    public Node Figure(float height, float x) =>
        Art("char", $"Enemy/{Boss}_idle", height * 0.9f).Pivoted(Anchor.Bottom).At(x, -height * 0.47f).Breathing();
}
