/*
 * Builds the node trees of heroes and enemies in code. Hero and Enemy turn the id into a table
 * row, return null when it is no number or has no row, and leave the common parts to Figure.
 * FighterSprite later finds those parts by name, so "sprite", "Enemy_shadow", "stun", "dust" and
 * the "hit" in the overlay names must stay in step with it.
 */
using static Vantor.Kit;

namespace Vantor_Fight;

/// <summary>
/// Builds the picture of every hero and enemy from its row: the sprite, its shadow, and its hurt and stun marks.
/// </summary>
public static class FighterTemplates
{
    private const float HeroScale = 0.9f;

    [Template("Prefab/Role/*")]
    private static Node? Hero(string id) => int.TryParse(id, out var index) && RefRole.cacheMap.ContainsKey(index)
        ? Figure(id, $"Role/{id}", HeroScale, Field.HeroOrder).With(RoadDust().Hidden())
        : null;

    [Template("Prefab/Enemy/*")]
    private static Node? Enemy(string id)
    {
        if (!int.TryParse(id, out var index) || !RefEnemyData.cacheMap.TryGetValue(index, out var row))
        {
            return null;
        }

        // A unit's id holds its race and the number of its picture.
        var race = (index / 100 % 100 is > 0 and var number ? (RaceType)number : RaceType.Other).ToString();
        // DungeonBoss has no case of its own and takes the last one, 1.3.
        var scale = row.EnemyType switch { EnemyType.Normal => 0.94f, EnemyType.Boss => 1.2f, _ => 1.3f };
        // Index 10203, for example, gives 102 % 100 = 2 as the race number and 3 as the picture,
        // written without leading zeros. A race number of 0 becomes Other.
        var figure = Figure(id, $"Enemy/{race}/{race.ToLowerInvariant()}_{index % 100}_idle", scale, Field.GroundOrder + 3);
        return row.EnemyType == EnemyType.DungeonBoss ? figure.With(BossAttacks.Of(index).Named("AtkFX").Hidden()) : figure;
    }

    /// <summary>
    /// The stars are a sibling of the sprite and do not inherit its scale, so their height is
    /// multiplied here: 2.3 * 1.2 = 2.76 for a boss.
    /// </summary>
    private static Node Figure(string name, string picture, float scale, int order) => Group(name,
        WorldArt("sprite", picture, order,
            WorldArt("Enemy_shadow", "Fx/shadow", Field.GroundOrder).At(0, 0.08f),
            Overlay("hit_1", "Fx/pow", order).At(-0.55f, 0.8f).Turned(12),
            Overlay("hit_2", "Fx/pow", order).At(0.6f, 1.3f).Turned(-20),
            Overlay("hit_3", "Fx/ouch", order).At(0.75f, 2.05f),
            Overlay("hit_4", "Fx/ouch", order).At(-0.75f, 2f).Turned(80)).Scaled(scale).Breathing(),
        StunStars().At(0, 2.3f * scale).Hidden());

    /// <summary>
    /// One above the figure, the same gap that FighterSprite.SetSortOrder keeps.
    /// </summary>
    private static Node Overlay(string name, string art, int order) => WorldArt(name, art, order + 1).Hidden()
        .With(new Animator { Clips = [new("pop", 0.2f, new Track("", Channel.Scale, (0, 0.2f), (0.2f, 0.8f, Ease.OutBack)))] });

    private static Node RoadDust() => Group("dust").With(new ParticleSystem
    {
        Sprite = SpriteAt("Fx/puff"),
        Color = Color.White.WithAlpha(0.7f),
        SortingOrder = Field.HeroOrder - 1,
        Loops = true,
        Rate = 14,
        Lifetime = 0.45f,
        Size = (0.35f, 0.6f),
        Radius = 0.5f,
        Direction = (170, 370),
        Speed = (1, 2),
    });

    private static Node StunStars()
    {
        var orbit = Group("stun").With(new ParticleSystem
        {
            Sprite = SpriteAt("Fx/star"),
            Color = Palette.Gold,
            SortingOrder = Field.EffectOrder,
            Loops = true,
            Burst = 4,
            EvenlySpaced = true,
            Size = 0.4f,
            Radius = 0.65f,
            Orbit = 360,
            AlphaOverLife = [(0, 1)],
        });
        // Flattens the ring of stars to an ellipse: a radius of 0.65 across and 0.455 upwards.
        orbit.LocalScale = new Vector3(1, 0.7f, 1);
        return orbit;
    }
}
