/*
 * Builds two linked tables: effect rows, and the buff rows whose ids those effect rows list.
 * Skills and relics are fixed arrays of immutable Effect records made by small factory methods,
 * while unique skills are read from their roster into the same record. Build hands each array to
 * the local function Add, which writes one effect row per level and has AddBuff write the buff
 * rows along the way. RowId makes the ids on both sides from group and level, so a group number
 * must not repeat within a table. Damage and buff values grow with the level; durations,
 * cool-downs and hit counts do not.
 */
namespace Vantor.Content.Tables;

/// <summary>
/// The effect and buff rows of every skill, unique skill and relic; the unique skills come from their roster. A
/// description in skill.txt, roleuniqueskill.txt or relic.txt names the same durations, and each effect's template has as
/// many hits as its row.
/// </summary>
public static class SkillTables
{
    private const int SkillLevels = 100;
    private const int RelicLevels = 20;
    private const int All = 99;
    private const int Attack = 1;
    private const int Health = 2;
    private const int Speed = 4;
    /// <summary>
    /// Has the same number as Health. The two do not clash, because the buff's Type decides what
    /// its Target means.
    /// </summary>
    private const int Enemies = 2;

    /// <summary>What a whole cast of a rank 1 skill deals, as a multiple of ATK.</summary>
    private const double FirstRankDamage = 3;
    /// <summary>
    /// The rank is the tens digit of the skill number: 3051 is rank 5 and deals 3 × 1.6^4, about
    /// 19.66 times ATK, before its weight.
    /// </summary>
    private const double DamagePerRank = 1.6;
    /// <summary>
    /// Added to a factor that starts at 1, so level 100 of a skill reaches 1 + 0.03 × 99 = 3.97 and
    /// level 20 of a relic 1 + 0.08 × 19 = 2.52.
    /// </summary>
    private const double SkillGrowth = 0.03;
    private const double RelicGrowth = 0.08;

    private static readonly Buff Stun = new("Dizzy", Enemies);

    /// <summary>
    /// Renumbering a Strike can change its damage, since Strike reads the rank from the number.
    /// Leaving and "with" return changed copies, made after the damage per hit is worked out.
    /// </summary>
    private static readonly Effect[] Skills =
    [
        Strike(3011, "Fireball", hits: 1, targets: 1, coolDown: 6),
        Strike(3012, "PebbleVolley", hits: 3, targets: 1, coolDown: 7, weight: 1.2),
        Boon(3013, "BattleCry", seconds: 6, coolDown: 12, Hero(Attack, 0.3)),
        Strike(3021, "LightningBolt", hits: 1, targets: 2, coolDown: 7),
        Strike(3022, "LeafCutter", hits: 2, targets: All, coolDown: 8),
        Boon(3023, "Tailwind", seconds: 6, coolDown: 12, Hero(Speed, 0.5)),
        Strike(3031, "IceSpikes", hits: 3, targets: All, coolDown: 9),
        Strike(3032, "ToxicSpores", hits: 4, targets: All, coolDown: 8, weight: 0.9).Leaving(4, Foes(Attack, -0.25)),
        Boon(3033, "StoneSkin", seconds: 10, coolDown: 8, Hero(Health, 0.5)),
        Strike(3041, "TidalWave", hits: 2, targets: All, coolDown: 10),
        Strike(3042, "Thunderclap", hits: 1, targets: All, coolDown: 11, weight: 0.9).Leaving(2, Stun),
        Boon(3043, "PackCall", seconds: 8, coolDown: 12, Hero(Attack, 0.3), new("PartnerData", Attack, 1)),
        Strike(3051, "Meteor", hits: 1, targets: All, coolDown: 11),
        Strike(3052, "BladeStorm", hits: 6, targets: All, coolDown: 12, weight: 1.15),
        Strike(3053, "GiantSlayer", hits: 1, targets: 1, coolDown: 12) with { BossFactor = 2 },
        Strike(3061, "Blizzard", hits: 5, targets: All, coolDown: 10, weight: 0.9).Leaving(4, Foes(Speed, -0.4)),
        Strike(3062, "Volcano", hits: 3, targets: All, coolDown: 13, weight: 1.1),
        Boon(3063, "LionHeart", seconds: 8, coolDown: 14, Hero(Attack, 1), Hero(Speed, 0.4)),
        Strike(3071, "BlackHole", hits: 8, targets: All, coolDown: 15, weight: 1.1),
        Strike(3072, "PhoenixDive", hits: 2, targets: All, coolDown: 13),
        Strike(3073, "Supernova", hits: 1, targets: All, coolDown: 14).Leaving(3, Stun),
    ];

    // A relic's cool-down is only shown: its tree waits for the same time.
    private static readonly Effect[] Relics =
    [
        Aura(5011, Hero(Attack, 0.15)),
        Aura(5012, Hero(Attack, 0.08), new("CritExchange", Attack)),
        Trigger(5013, new("SkillCD", 0, 2)),
        new(5021, "Firecracker", Damage: 3, Targets: All),
        new(5022, "SmokeBomb", Damage: 0.4, Targets: All, CoolDown: 10, Seconds: 4) { Buffs = [Foes(Attack, -0.3)] },
        new(5023, "PowderKeg", Damage: 6, Targets: All),
        Trigger(5031, new("UseSkill", 9031)),
        new(9031, "Lodestone", Damage: 6, Targets: All),
        Trigger(5032, new("ResetSkillCD", 0)),
        Trigger(5033, new("UseRankSkill", 0) { TargetAt = level => 3 + (level / 5) }) with { CoolDown = 15 },
        Aura(5041, Hero(Health, 0.2)),
        new(5042, "HotPepper") { Buffs = [Hero(Speed, 0.4)] },
        new(5043, "GiantPumpkin", Seconds: 4) { Buffs = [Hero(Attack, 0.2), new("HPExchange", Attack)] },
        new(5051) { Buffs = [new("PartnerData", Speed, 0.2)] },
        new(5052, "SpinningTop", Damage: 3.5, Targets: All),
        Trigger(5053, new("PartnerUseSkill", 9053)) with { CoolDown = 15 },
        new(9053, "JackInTheBox", Damage: 4),
        Aura(5061, Foes(Attack, -0.15)),
        new(5062, "ThornWreath", Damage: 3),
        new(5063, "GuardianBell", Damage: 5, Targets: All, Seconds: 4) { Buffs = [Stun] },
        new(5071, "OldCompass", Damage: 2),
        Aura(5072, new Buff("SkillDmg", 3011, 2)),
        new(5073) { Buffs = [new("PartnerData", Attack, 0.3)] },
    ];

    public static IEnumerable<Table> Build(string rosters)
    {
        var effects = new Table("Player/skilleffect", "One row for each level of a skill group. Damage is per hit.",
            "Index SkillGroupID SkillType Lv Damage Duration CoolDown DamageTimes TargetMax SkillBuff BossDmgMul PrefabName");
        var buffs = new Table("Player/buff", "A buff of type None only carries its skill's damage into the description.",
            "Index SkillGroupID BuffType TargetID Lv EffectValue TargetLabel RecycleInRestart");
        Add("PlayerSkill", Skills, SkillLevels, SkillGrowth);
        // With one level and no growth the factor is 1, so the roster's values are written as they
        // stand, rounded to two decimals.
        Add("RoleUniqueSkill", UniqueSkills(rosters), 1, 0);
        // Some targets in this list are groups of other effects: 9031 is Lodestone, 9053
        // JackInTheBox and 3011 Fireball. Such a pair of numbers has to change together.
        Add("RelicSkill", Relics, RelicLevels, RelicGrowth);
        return [effects, buffs];

        void Add(string type, Effect[] group, int levels, double growth)
        {
            foreach (var effect in group)
            {
                for (var level = 1; level <= levels; level++)
                {
                    var factor = 1 + (growth * (level - 1));
                    // Lazy: AddBuff runs only when string.Join below walks the sequence. It must
                    // be walked exactly once, as a second pass would add the same buff rows again
                    // and none at all would leave them out.
                    var buffIds = effect.Buffs.Select((buff, place) => AddBuff(buffs, effect, place, level, factor));
                    effects.Add(RowId(effect.Group, level), effect.Group, type, level, Percent(effect.Damage * factor),
                        effect.Seconds, effect.CoolDown, effect.Hits, effect.Targets, string.Join(',', buffIds),
                        effect.BossFactor, effect.Prefab);
                }
            }
        }
    }

    /// <summary>
    /// Damage is taken as per hit already, unlike in Strike, which divides a total. An empty Buffs
    /// cell gives an empty array, because empty entries are dropped.
    /// </summary>
    private static Effect[] UniqueSkills(string rosters) =>
    [
        .. Roster.Read(rosters, "uniqueskills").Rows.Select(row => new Effect(
            row.Int("Index"), row.Text("PrefabName"), row.Number("Damage"), row.Int("DamageTimes"), row.Int("TargetMax"),
            row.Number("CoolDown"), row.Number("Duration"))
        {
            Buffs = [.. row.Text("Buffs").Split(';', StringSplitOptions.RemoveEmptyEntries).Select(buff => Buff.Read(row, buff))],
        }),
    ];

    /// <summary>
    /// Adds the buff's row for one level and returns its id for the effect's SkillBuff list.
    /// </summary>
    private static int AddBuff(Table buffs, Effect effect, int place, int level, double factor)
    {
        // A group holds one buff at a time, so an effect's further buffs take groups from the spare range.
        var buff = effect.Buffs[place];
        // The first buff keeps the effect's own group. The second buff of 3032 gets 8000 + 100 +
        // 32 = 8132, and that of relic 5043 gets 9000 + 100 + 43 = 9143. Only the last two digits
        // survive, so effects with several buffs on the same side of 5000 must differ in them.
        var group = place == 0 ? effect.Group : (effect.Group < 5000 ? 8000 : 9000) + (100 * place) + (effect.Group % 100);

        // A weakening nears the whole and never reaches it.
        var value = buff.Value < 0 ? Math.Pow(1 + buff.Value, factor) - 1 : buff.Value * factor;
        // TargetAt wins over Target when it is set. For relic 5033 it gives 3 at level 1, 4 at
        // level 5 and 7 at level 20.
        var target = buff.TargetAt?.Invoke(level) ?? buff.Target;
        // The value was scaled by compounding if negative: -0.4 at factor 3.97 is 0.6^3.97 - 1,
        // about -0.87, where plain multiplying would give -1.59 and pass the whole.
        buffs.Add(RowId(group, level), group, buff.Type, target, level, Percent(value), "", effect.OutlastsResets ? 0 : 1);
        return RowId(group, level);
    }

    /// <summary>
    /// Leaves three digits for the level, so levels must stay below 1000: group 3011 at level 7 is
    /// 3011007.
    /// </summary>
    private static int RowId(int group, int level) => (group * 1000) + level;

    /// <summary>
    /// The result is still a fraction: 0.0864 becomes 0.09, not 9.
    /// </summary>
    private static double Percent(double fraction) => Math.Round(fraction, 2);

    private static Buff Hero(int stat, double value) => new("PlayerData", stat, value);

    private static Buff Foes(int stat, double value) => new("EnemyData", stat, value);

    /// <summary>
    /// Hits share the total, so changing their number keeps the damage of a whole cast. The
    /// duration is 1 second unless Leaving replaces it.
    /// </summary>
    private static Effect Strike(int skill, string prefab, int hits, int targets, double coolDown, double weight = 1)
    {
        // For 3032 the rank is 3: 3 × 1.6^2 × 0.9 = 6.912, which over 4 hits is 1.728 and is
        // written as 1.73 at level 1.
        var total = FirstRankDamage * Math.Pow(DamagePerRank, (skill / 10 % 10) - 1) * weight;
        return new(skill, prefab, total / hits, hits, targets, coolDown, Seconds: 1);
    }

    /// <summary>
    /// Leaves Damage at 0 and hits and targets at 1, so the effect row itself deals nothing and the
    /// buffs do the work.
    /// </summary>
    private static Effect Boon(int skill, string prefab, double seconds, double coolDown, params Buff[] buffs) =>
        new(skill, prefab, CoolDown: coolDown, Seconds: seconds) { Buffs = buffs };

    /// <summary>Holds for as long as the relic is equipped.</summary>
    private static Effect Aura(int relic, params Buff[] buffs) => new(relic) { Buffs = buffs, OutlastsResets = true };

    /// <summary>Acts once, at the moment it is applied.</summary>
    private static Effect Trigger(int relic, Buff buff) => new(relic) { Buffs = [buff] };

    /// <summary>
    /// What Target holds depends on Type: a stat for PlayerData and EnemyData, a skill group for
    /// SkillDmg. A Value below 0 marks a weakening, which AddBuff scales differently.
    /// </summary>
    private sealed record Buff(string Type, int Target, double Value = 0)
    {
        public Func<int, int>? TargetAt { get; init; }

        /// <summary>Reads a buff written as BuffType:TargetID, with ":EffectValue" when it has a value.</summary>
        public static Buff Read(Roster.Row row, string text)
        {
            var parts = text.Split(':');
            // "Dizzy:2" gives value 0 and "EnemyData:1:-0.3" gives -0.3. Any other number of parts
            // throws InvalidDataException, which the tables command reports as an error.
            return parts.Length is 2 or 3
                ? new(parts[0], row.Int("Buffs", parts[1]), parts.Length == 3 ? row.SignedNumber("Buffs", parts[2]) : 0)
                : throw new InvalidDataException($"{row.Roster}, row {row.Key}: buff \"{text}\" is not Type:Target:Value.");
        }
    }

    /// <summary>
    /// Damage is per hit and for level 1; Build scales it. The defaults let a relic that only
    /// carries buffs name just its group.
    /// </summary>
    private sealed record Effect(
        int Group, string Prefab = "", double Damage = 0, int Hits = 1, int Targets = 1, double CoolDown = 0, double Seconds = 0)
    {
        public Buff[] Buffs { get; init; } = [];

        /// <summary>
        /// Written unscaled to BossDmgMul at each level, so 1 leaves boss damage as it is.
        /// </summary>
        public double BossFactor { get; init; } = 1;

        /// <summary>
        /// Turns RecycleInRestart from 1 to 0 on all of the effect's buffs. Aura sets it.
        /// </summary>
        public bool OutlastsResets { get; init; }

        /// <summary>A skill with buffs is described by their values alone, so its damage goes in as the first of them.</summary>
        public Effect Leaving(double seconds, Buff buff) =>
            this with { Seconds = seconds, Buffs = [new("None", 0, Damage), buff] };
    }
}
