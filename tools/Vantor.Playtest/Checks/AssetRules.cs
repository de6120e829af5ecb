/*
 * Checks that the pictures, templates, trees and sounds named by table rows, or by fixed names in
 * the code, can be loaded, and puts each failure on the report. Check runs the groups in turn;
 * they walk the static tables and hand paths to the small helpers at the end, which load the asset
 * and call Require on the row. CheckPoolNames differs in that it loads nothing and only compares
 * paths. The tables must be filled beforehand, as ContentCheck.Run does before it applies the
 * rules.
 */
namespace Vantor.Playtest.Checks;

/// <summary>Every sprite, template, behaviour tree and sound that a row or the game names exists.</summary>
public static class AssetRules
{
    /// <summary>
    /// Bare names that Check completes to Sound/{name}. They are tied to no table, so this class
    /// checks a sound only once it is listed here.
    /// </summary>
    private static readonly string[] Sounds =
    [
        "music_normal", "music_boss", "click", "get", "getcoin", "reward", "upgrade", "dig", "bomb", "bomb_start", "hit",
        "warning", "dead_enemy", "dead_player", "summon", "summonNew",
    ];

    public static void Check(Report report)
    {
        CheckIcons(report);
        CheckFighters(report);
        CheckSkills(report);
        CheckMine(report);
        CheckPoolNames(report);
        foreach (var sound in Sounds)
        {
            new Place(report, "sounds", sound).Require("name", Assets.LoadSound($"Sound/{sound}") is not null, "is missing");
        }
    }

    private static void CheckIcons(Report report)
    {
        // These two paths belong to no row: the map of the events, and the icon that
        // GetItemIconStr gives when there is no item.
        foreach (var path in new[] { $"Map/{FightCtrl.EventsMap}", $"Items/{ItemMgr.GetItemIconStr(null)}" })
        {
            new Place(report, "sprites", path).Require("name", Assets.LoadSprite($"Atlas/{path}") is not null, "is missing");
        }

        // A null path asks for no sprite, so the items that stand for a dragon's form are passed
        // over.
        Sprites(report, RefItem.cacheMap, "ItemSID", item => IsDragonForm(item) ? null : $"Items/{ItemMgr.GetItemIconStr(item)}");
        Sprites(report, RefRoleUniqueSkill.cacheMap, "Index", skill => $"Items/RoleUniqueSkill/{skill.Index}");
        Sprites(report, RefFightLevelData.cacheMap, "Map", data => $"Map/{data.Map}");
        Sprites(report, RefBasePlayerData.cacheMap, "IconStr", stat => $"UI/upgradeOption/{stat.IconStr}");
        Sprites(report, RefRolePassiveSkill.cacheMap, "IconStr", passive => $"UI/Mastery/{passive.IconStr}");
        Sprites(report, RefMastery.cacheMap, "IconStr", node => $"UI/Mastery/{node.IconStr}");
        Sprites(report, RefDragonGirlBless.cacheMap, "IconStr", bless => $"UI/Mastery/{bless.IconStr}");
        Sprites(report, RefResearch.cacheMap, "IconStr", node => $"UI/Research/{node.IconStr}");
        Sprites(report, RefTraitRank.cacheMap, "TraitRank", rank => $"UI/Rank/rank_{rank.TraitRank}");
        Sprites(report, RefRole.cacheMap, "RoleRank", hero => $"UI/Rank/rank_{hero.RoleRank}");
        // Picture is taken as the whole path below Atlas/, so unlike the icons above it must bring
        // its own folder.
        Sprites(report, RefFavorability.cacheMap, "IconID", entry => entry.Picture);
        foreach (var (row, dragon) in report.Rows(RefDragonGirl.cacheMap))
        {
            var folder = $"DragonGirl/{dragon.Index}";
            foreach (var form in dragon.roleIDList)
            {
                row.Sprite("StepRoleIDs", $"{folder}/{form}");
            }

            foreach (var outfit in dragon.clothIDList)
            {
                row.Sprite("ClothIDs", $"{folder}/skin_{outfit}");
                // Outfit 0 needs only its skin picture. The others are also drawn on the last
                // form: with forms 7, 8 and outfit 2, dragon 101 needs DragonGirl/101/skin_2 and
                // DragonGirl/101/8_cloth_2.
                row.Sprite("ClothIDs", outfit == 0 ? null : $"{folder}/{dragon.roleIDList.LastOrDefault()}_cloth_{outfit}");
            }
        }
    }

    /// <summary>
    /// A Role item whose hero does not exist compares null with DragonGirl and gives false, so its
    /// icon is still required.
    /// </summary>
    private static bool IsDragonForm(RefItem item) =>
        item.ItemType == ItemType.Role && RefRole.GetRef(item.ItemSID)?.getWayData.type == RoleGetWayType.DragonGirl;

    private static void CheckFighters(Report report)
    {
        foreach (var (row, enemy) in report.Rows(RefEnemyData.cacheMap))
        {
            // The template draws the picture that the id names by its race and its number.
            var race = (enemy.Index / 100 % 100 is > 0 and var number ? (RaceType)number : RaceType.Other).ToString();
            row.Template("Index", $"Enemy/{enemy.Index}");
            // Index 10203 has race number 10203 / 100 % 100 = 2 and picture number 3, written
            // without padding; race number 0 falls to Other. The race name keeps its case in the
            // folder and is lower case in the file name.
            row.Sprite("Index", $"Enemy/{race}/{race.ToLowerInvariant()}_{enemy.Index % 100}_idle");
        }

        foreach (var (row, hero) in report.Rows(RefRole.cacheMap))
        {
            // The dragon's forms share one attack and one hit template, while other heroes have
            // theirs named by SID.
            var isDragon = hero.getWayData.type == RoleGetWayType.DragonGirl;
            row.Template("Index", $"Role/{hero.Index}");
            row.Sprite("Index", $"Role/{hero.Index}");
            row.Template("SID", "Particle/PlayerAtk/" + (isDragon ? "dragonAtk" : $"charAtk_{hero.SID}"));
            row.Template("SID", "Particle/PlayerAtk/" + (isDragon ? "dragonAtk_hit" : $"charAtk_hit_{hero.SID}"));
        }

        foreach (var (row, partner) in report.Rows(RefPartner.cacheMap))
        {
            row.Template("Color", $"Particle/PetAtk/PetAtk_{partner.Color}");
            row.Template("Color", $"Particle/PetAtk/PetAtk_hit_{partner.Color}");
        }
    }

    private static void CheckSkills(Report report)
    {
        var shown = report.Rows(RefSkillEffect.cacheMap).Where(entry => entry.Record.PrefabName != "");
        // Rows that agree in template and hit count are checked once, at the first of them. A row
        // that gives the same template another count stays in, so that the disagreement shows.
        foreach (var (row, effect) in shown.DistinctBy(entry => (TemplateOf(entry.Record), entry.Record.DamageTimes)))
        {
            // Template has already reported a missing template, so hits are counted only on one
            // that was built, and only for an effect that does damage.
            if (row.Template("PrefabName", TemplateOf(effect)) is { } node && effect.Damage > 0)
            {
                // A template without the proxy counts as 0 hits, so it fails for any effect whose
                // DamageTimes is above 0.
                var hits = node.FindInChildren<ParticleSystemProgressProxy>(true)?.actionList.Count ?? 0;
                row.Require("DamageTimes", hits == effect.DamageTimes, $"the template hits {hits} time(s)");
            }
        }

        foreach (var (row, relic) in report.Rows(RefRelic.cacheMap))
        {
            row.Tree(FightRelicSkillProxy.Folder, relic.BTName);
        }

        foreach (var (row, skill) in report.Rows(RefRoleUniqueSkill.cacheMap))
        {
            row.Tree(FightRoleUniqueSkillProxy.Folder, skill.BTName);
        }
    }

    /// <summary>
    /// The path is relative to Prefab/. An empty PrefabName leaves it ending in a slash, which
    /// CheckSkills avoids by its filter and CheckPoolNames by dropping empty file names.
    /// </summary>
    private static string TemplateOf(RefSkillEffect effect) => $"Particle/{effect.SkillType}/{effect.PrefabName}";

    private static void CheckMine(Report report)
    {
        var slots = report.Rows(RefMineSlot.cacheMap).Select(entry => (entry.Row, entry.Record.IconStr, entry.Record.FxStr));
        var ores = report.Rows(RefMineOre.cacheMap).Select(entry => (entry.Row, entry.Record.IconStr, entry.Record.FxStr));
        // An empty IconStr takes the row out of the check altogether, its FxStr included.
        foreach (var (row, icon, effect) in slots.Concat(ores).Where(entry => entry.IconStr != ""))
        {
            row.Template("IconStr", $"Mine/{icon}");
            row.Template("FxStr", $"Particle/Mine/{effect}");
        }
    }

    /// <summary>The object pool knows a template by its bare name, whatever its folder.</summary>
    private static void CheckPoolNames(Report report)
    {
        // A set, because many rows may rightly name one template; only different paths that end in
        // the same name are a clash.
        HashSet<string> paths =
        [
            .. RefRole.cacheMap.Keys.Select(hero => $"Role/{hero}"),
            .. RefEnemyData.cacheMap.Keys.Select(enemy => $"Enemy/{enemy}"),
            .. RefSkillEffect.cacheMap.Values.Select(TemplateOf),
            .. RefMineSlot.cacheMap.Values.SelectMany(slot => new[] { $"Mine/{slot.IconStr}", $"Particle/{slot.FxStr}" }),
            .. RefMineOre.cacheMap.Values.SelectMany(ore => new[] { $"Mine/{ore.IconStr}", $"Particle/{ore.FxStr}" }),
        ];
        // Role/101 and Enemy/101 both shorten to 101 and are reported together. A path that ends
        // in a slash has an empty file name and is left out.
        foreach (var sharers in paths.GroupBy(path => Path.GetFileName(path)).Where(group => group.Key != ""))
        {
            new Place(report, "templates", sharers.Key)
                .Require("name", sharers.Count() == 1, $"{string.Join(" and ", sharers)} would share one pool");
        }
    }

    private static void Sprites<T>(Report report, IReadOnlyDictionary<int, T> table, string column, Func<T, string?> path)
    {
        foreach (var (row, record) in report.Rows(table))
        {
            row.Sprite(column, path(record));
        }
    }

    private static void Sprite(this Place row, string column, string? path) =>
        row.Require(column, path is null || Assets.LoadSprite($"Atlas/{path}") is not null, $"there is no sprite {path}");

    /// <summary>
    /// Returns the built node so that a caller can look inside it. Null means that the mistake is
    /// already on the report.
    /// </summary>
    private static Node? Template(this Place row, string column, string path)
    {
        var node = Assets.LoadTemplate($"Prefab/{path}")?.Build();
        row.Require(column, node is not null, $"there is no template Prefab/{path}");
        return node;
    }

    private static void Tree(this Place row, string folder, string name)
    {
        // An empty name stands for the folder's Base tree, which must then exist and cast like any
        // other.
        var path = $"{folder}/{(name == "" ? "Base" : name)}";
        var text = Assets.LoadText(path);
        row.Require("BTName", text is not null, $"there is no tree {path}");
        // A missing text counts as casting, so that one absent file gives one mistake and not two.
        // One UseSkill task anywhere in the tree is enough; whether it is ever reached is not
        // judged.
        var casts = text is null
            || SkillBehaviorCtrl.Reader.Read(text).Root.Flatten().Any(task => task is SkillBTAction.UseSkill);
        row.Require("BTName", casts, $"{path} never casts");
    }
}
