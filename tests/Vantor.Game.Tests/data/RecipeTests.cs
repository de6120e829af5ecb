/*
 * Keeps a book of recipes, each made of functions that edit a ContentCopy and return the id they
 * took, prepare a save, and look for that id in a running game. The one test follows a recipe
 * twice on the same copy, so the second round has to work around the rows of the first. It then
 * generates the tables, bakes the drawings, runs the content check and starts a game on the copy,
 * in that order, because each step reads what the ones before it wrote. The game is searched for
 * the second id.
 */
using Vantor.Content.Tables;
using Vantor.Playtest.Checks;

namespace Vantor.Tests.Data;

/// <summary>
/// Follows each recipe of docs/content.md on a copy of the content, as a designer would, with art and rows alone: then the
/// tables are generated, the art is baked, the content check passes and the game shows the new thing.
/// </summary>
public sealed class RecipeTests
{
    /// <summary>
    /// Place of the stage title in BattleWindow, read by the stage and text recipes.
    /// </summary>
    private const string StageTitle = "Root/Top/Stage/stagePercent/level";

    /// <summary>Each recipe with the id that the doc gives its example, which it takes on the shipped content.</summary>
    private static readonly Dictionary<string, Recipe> Book = new()
    {
        ["enemy"] = new(
            20106,
            content =>
            {
                // Counting up from 20101 finds 20106 once 20101 to 20105 are taken, so id - 1 has
                // a row for the new one to follow. AddRow fails if it has none.
                var id = NextFree(content, "refdata/Level/enemydata", from: 20101);
                // The drawing is numbered by the last two digits, so 20106 is deer_6_idle. The id
                // also joins the Deer row's Ordinary list, from which it must reach a generated
                // stage for FirstStageWith to find it.
                content.AddThing(
                    $"Enemy/Deer/deer_{id % 100}_idle", $"{id - 1}", new("rosters/races", "Deer", "Ordinary"), $"{id}",
                    ("refdata/Level/enemydata", $"{id}\tNormal\t1\t1\t0.7"),
                    ("refdata/favorability", $"{id}\t{id % 100}\tDeer\tDefeat\t5\t1"));
                return id;
            },
            (content, save, id) => save.With("Mission_LEVEL", content.FirstStageWith(id)),
            (game, id) => game.RunUntil(() => FightCtrl.Instance.enemyCtrlView.enemyViews
                .Any(enemy => enemy.info.refEnemyData?.Index == id))),

        ["hero"] = new(
            10009,
            content =>
            {
                // The hero before the new one, 10008 when 10009 is free; the new role and item
                // rows go right after its rows.
                var last = NextFree(content, "refdata/Player/role", from: 10001) - 1;
                var (hero, skill) = (last + 1, NextFree(content, "rosters/uniqueskills", from: 6001));
                // Draw picks the size by folder: 256 with a pivot here, 256 without one for
                // Items/Role, and 128 for the skill's icon.
                content.Draw($"Role/{hero}");
                content.Draw($"Items/Role/{hero}");
                content.Draw($"Items/RoleUniqueSkill/{skill}");
                // Hero 10009 gets 100091 to 100095 and hero 10010 gets 100101 to 100105, so two
                // rounds do not clash. The loop below builds its row keys in the same way, and the
                // two must agree.
                var passives = string.Join(';', Enumerable.Range(1, 5).Select(number => $"{hero}{number}"));
                content.AddRow(
                    "refdata/Player/role",
                    $"{hero}\t2\tS\tThorn\t100\t{passives}\t{skill}\t10\tDiamond:5000\t0,0",
                    after: $"{last}");
                foreach (var (number, stat, icon, value, level) in new[]
                {
                    (1, "ATK", "P_Atk", 0.3, 5), (2, "HP", "P_Hp", 0.3, 20), (3, "Crit", "P_Crit", 0.04, 40),
                    (4, "ASPD", "P_Speed", 0.15, 70), (5, "Base_Dmg", "P_Atk", 0.3, 100),
                })
                {
                    content.AddRow(
                        "refdata/Player/rolepassiveskill", $"{hero}{number}\t{hero}\t{stat}\t{icon}\t{value}\t{level}");
                }

                content.AddRow("rosters/uniqueskills", $"{skill}\tArrowRain\t2\t5\t99\t10\t0\t", after: $"{skill - 1}");
                // The doubled braces leave a literal {0} in the cell, a placeholder for the damage
                // to be filled in when the text is shown.
                content.AddRow(
                    "refdata/Player/roleuniqueskill",
                    $"{skill}\tBramble Volley\t\tEvery 10 s, hits all enemies 5 times for {{0}} damage each.",
                    after: $"{skill - 1}");
                content.AddRow(
                    "refdata/item",
                    $"{hero}\t{hero}\t4\tRole\tThorn\tNever misses, and never lets you forget it.",
                    after: $"{last}");
                // The English text is the key and the translations fill the cells after it, so
                // their order must be that of the table's columns. The second round reuses the
                // name, and AddText then adds no second row.
                content.AddText("Thorn", "荆棘", "Dorn", "Espina", "Épine", "Duri", "Spina", "ソーン", "쏜", "Espinho", "Шип", "ธอร์น",
                    "Diken", "Gai", "荊棘");
                content.AddText("Bramble Volley", "荆棘齐射", "Dornensalve", "Descarga de zarzas", "Salve de ronces", "Hujan Duri",
                    "Raffica di rovi", "いばらの連射", "가시 연사", "Rajada de Espinhos", "Залп шипов", "ห่า​หนาม", "Diken Yaylımı",
                    "Loạt Gai", "荊棘齊射");
                return hero;
            },
            (_, save, _) => save,
            (game, id) =>
            {
                game.OpenRoster();
                // The same position serves for the list of heroes and for the entry in the window,
                // so both must be in one order.
                var position = RoleMgr.Instance.infoList.FindIndex(hero => hero.Index == id);
                game.Tap(game.EntryOf(game.Find<RoleWindow>("Root/charPreview"), position));
                // The amount matches the Diamond:5000 in the role row added above; change both
                // together.
                Hold(CurrencyType.Diamond, 5000);
                game.Tap<RoleWindow>("Root/bottom/layout/Unlock");
                Assert.True(RoleMgr.Instance.infoList[position].IsUnlock);
            }),

        ["item"] = new(
            7005,
            content =>
            {
                var box = NextFree(content, "refdata/Box/box", from: 7001);

                // The first daily or weekly product with room for another item.
                var product = content.Rows("refdata/Shop/shopiap")
                    .First(cells => cells[5] == "ShopDWPacakge" && cells[8].Split(',').Length < 4)[0];
                // The product's content gains one entry, such as 7005:1. That can fill it up to
                // four, in which case the second round picks a later product.
                content.AddThing(
                    $"Items/Box/{box}", $"{box - 1}", new("refdata/Shop/shopiap", product, "Content"), $"{box}:1",
                    ("refdata/Box/box", $"{box}\t\t\tCoin Barrel\t\t1440\t\t1\t0\tHook"),
                    ("refdata/item", $"{box}\t{box}\t5\tBox\tCoin Barrel\t24 hours of coin income, paid at once."));
                content.AddText("Coin Barrel", "金币桶", "Münzfass", "Barril de monedas", "Tonneau de pièces", "Tong Koin",
                    "Barile di monete", "コインの樽", "코인 통", "Barril de Moedas", "Бочка монет", "ถัง​เหรียญ", "Altın Fıçısı",
                    "Thùng Xu", "金幣桶");
                content.AddText("24 hours of coin income, paid at once.", "立即获得24小时的金币收益。",
                    "Sofort der Münzertrag von 24 Stunden.", "24 horas de ingresos de monedas al instante.",
                    "24 heures de revenu en pièces, d'un coup.", "Pendapatan koin 24 jam, langsung diterima.",
                    "24 ore di rendita in monete, subito.", "24時間ぶんのコインをすぐに獲得。", "24시간 분량의 코인을 즉시 받습니다.",
                    "24 horas de renda em moedas, na hora.", "Доход монет за 24 часа сразу.", "รับ​รายได้​เหรียญ 24 ชั่วโมง​ทันที",
                    "24 saatlik altın geliri, anında.", "Nhận ngay 24 giờ thu nhập xu.", "立即獲得24小時的金幣收益。");
                return box;
            },
            (_, save, _) => save,
            (game, id) =>
            {
                // Stops the battle before the coins are counted, so that its own earnings do not
                // pass for the barrel's.
                BattleMgr.Instance.StopTime(true);
                // 1440 is the number in the box row, the minutes in the 24 hours that its text
                // promises. The coins held must be read before the order, to measure the gain.
                var (before, barrel) = (Held(CurrencyType.Coin), 1440 * FightMgr.Instance.GetCurLevelIdleIncome());
                // The recipe returns only the box id, so the product that offers it is found again
                // through its loaded contents.
                var product = RefShopIAP.cacheMap.Values.First(product => product.itemDic.ContainsKey(id));
                game.Order(ShopMgr.Instance.GetIAP(product.IAPID)!);
                game.Tap<IAPWaitWindow>("BG/btnClose");
                game.Tap<ShopIAPResultWindow>("Root/BG/btnClose");
                // Runs on until the coins have arrived; a larger gain passes too.
                game.RunUntil(() => Held(CurrencyType.Coin) - before >= barrel);
            }),

        ["stage"] = new(
            301,
            content =>
            {
                // With 300 levels the first new one is 301 and the next line raises the count to
                // 310. The second round then starts at 311 and ends at 320.
                var first = int.Parse(content.Rows("rosters/campaign").Single(cells => cells[0] == "Levels")[1]) + 1;
                content.SetCell("rosters/campaign", "Levels", "Value", $"{first + 9}");
                var difficulty = Ids.Locate(first).Difficulty;
                var titles = content.Rows("refdata/Level/fightleveltitle").ToList();
                // A difficulty has one Mission title, so the row is added only when none covers
                // the new level, and a second round within the same difficulty adds nothing.
                if (!titles.Exists(cells => cells[1] == "Mission" && cells[2] == $"{difficulty}"))
                {
                    var row = NextFree(content, "refdata/Level/fightleveltitle", from: 1);
                    content.AddRow(
                        "refdata/Level/fightleveltitle",
                        $"{row}\tMission\t{difficulty}\tNightmare\t<color=#C58CFF>{{0}}</color>",
                        after: titles.Last(cells => cells[1] == "Mission")[0]);
                }

                content.AddText("Nightmare", "噩梦", "Albtraum", "Pesadilla", "Cauchemar", "Mimpi Buruk", "Incubo", "悪夢", "악몽",
                    "Pesadelo", "Кошмар", "ฝัน​ร้าย", "Kâbus", "Ác mộng", "噩夢");
                return first;
            },
            (_, save, level) => save.With("Mission_LEVEL", Ids.Stage(level, 1)),
            (game, level) => Assert.EndsWith(
                $"Nightmare</color> {Ids.Locate(level).Chapter}-{Ids.Locate(level).Place}",
                game.TextOf<BattleWindow>(StageTitle))),

        ["text"] = new(
            0,
            content =>
            {
                content.SetCell("refdata/Level/fightleveltitle", "1", "Title", "Easy");
                content.AddText("Easy", "简单", "Leicht", "Fácil", "Facile", "Mudah", "Facile", "イージー", "쉬움", "Fácil", "Лёгкий",
                    "ง่าย", "Kolay", "Dễ", "簡單");
                // No id is taken here. The 0 matches the recipe's DocId of 0, which exempts it
                // from having to take a higher id the second time.
                return 0;
            },
            (_, save, _) => save,
            (game, _) =>
            {
                LanguageMgr.Instance.SwitchLanguage(SystemLanguage.German);
                // The title is read after a restart, so the chosen language has to outlast it.
                game.Restart();
                Assert.Equal("Leicht 1-1", game.TextOf<BattleWindow>(StageTitle));
            }),
    };

    /// <summary>
    /// Hands over names and not recipes, since xUnit can serialise a string to list each case by
    /// itself, but not a recipe's functions.
    /// </summary>
    public static TheoryData<string> Recipes => [.. Book.Keys];

    /// <summary>
    /// An author who follows a recipe takes the doc's id; the recipe followed again, as a test does on content that an
    /// author has added to, takes the next free one, and both pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_recipe_of_art_and_rows_passes_the_check_and_shows_in_the_game(string name)
    {
        var recipe = Book[name];
        var save = Saves.AfterTutorial;
        // Declared before the game, so it is disposed after it: the folder is deleted only once
        // the game that reads it is closed.
        using var content = ContentCopy.Make();
        var first = recipe.Follow(content);
        var id = recipe.Follow(content);
        // For the enemy this accepts 20106 and then 20107, or a later pair once the shipped
        // content has grown.
        Assert.True(first >= recipe.DocId && (recipe.DocId == 0 || id > first), $"took {first}, then {id}");
        // Has to come before recipe.Start, because the enemy recipe looks up its stage in the
        // generated fightlevel table.
        TablesCommand.Generate(content.Folder, write: true);
        // Does nothing for the stage and text recipes, which draw no picture.
        content.Bake();

        var findings = ContentCheck.Run(content: content.Folder);
        Assert.True(findings.Count == 0, string.Join('\n', findings));
        using var game = TestGame.Start(
            new RuntimeOptions
            {
                Data = recipe.Start(content, save, id).Data.Copy(),
                Seed = 1,
                ContentDirectory = content.Folder,
            },
            save.ClosedAt);
        recipe.Shows(game, id);
    }

    /// <summary>The first key, counting up from one, that a table or roster has no row of.</summary>
    private static int NextFree(ContentCopy content, string table, int from)
    {
        var keys = content.Rows(table).Select(cells => cells[0]).ToHashSet();
        // Takes the first gap, not the number after the highest: keys 1, 2 and 4 give 3. The count
        // of int.MaxValue - from keeps the range from overflowing, and First stops it at the first
        // free key.
        return Enumerable.Range(from, int.MaxValue - from).First(key => !keys.Contains($"{key}"));
    }

    /// <param name="DocId">The id of the doc's example, which the recipe takes on the shipped content, or a later one.</param>
    /// <param name="Follow">The recipe's steps, which give the id that they took.</param>
    /// <param name="Start">The save to start from, once the steps are done.</param>
    /// <param name="Shows">Finds the new thing of that id in the game.</param>
    private sealed record Recipe(
        int DocId, Func<ContentCopy, int> Follow, Func<ContentCopy, Save, int, Save> Start, Action<TestGame, int> Shows);
}
