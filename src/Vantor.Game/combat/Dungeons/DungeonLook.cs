using static Vantor.Kit;

namespace Vantor;

/// <summary>How a dungeon is pictured in its windows: its place, its boss, its prize and the colours of its pennant.</summary>
public sealed record DungeonLook(FightType Type, string Map, string Boss, string Prize, uint[] Pennant)
{
    public static readonly IReadOnlyList<DungeonLook> All =
    [
        new(FightType.BossRush, "1009", "WolfGirl/wolfgirl_5", "Diamond", [0xAF1F8B, 0xCD67AB, 0xC620A9, 0x801562]),
        new(FightType.GoldRush, "1008", "Other/other_1", "Coin", [0xCC9820, 0xDBB85F, 0xE8B331, 0xAB762D]),
        new(FightType.RuinsAdventure, "1004", "Other/other_3", "RelicCoin", [0x218181, 0x398E8E, 0x30ADAF, 0x26767A]),
        new(FightType.TreasureTrial, "1010", "Other/other_5", "TraitCoin", [0x2D893A, 0x66B46B, 0x30A63F, 0x1F5925]),
    ];

    /// <summary>A framed view of the dungeon's horizon with its boss standing in it.</summary>
    public Node Picture(string name, float width, float height, float bossX) => Backdrop(name, Surfaces.Trough,
        Layer("",
            Art("", $"Map/{Map}", width, width * 1334 / 750).At(0, -width * 0.33f),
            Art("", $"Enemy/{Boss}_idle", height * 0.92f).Pivoted(Anchor.Bottom).At(bossX, -height * 0.47f).Breathing())
            .Fill(4).Masked(14)).Sized(width, height);
}
