using Vantor.Content;
using Vantor.Content.Tables;
using Vantor.Playtest.Checks;

namespace Vantor.Tests.Data;

/// <summary>
/// Follows each recipe of docs/content.md on a copy of the content, as a designer would, with art and rows alone: then the
/// tables are generated, the art is baked, the content check passes and the game shows the new thing.
/// </summary>
public sealed class RecipeTests
{
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256" data-pivot="0.5 0.03">
          <circle cx="128" cy="120" r="100" fill="#8BC34A" stroke="#2A1B3D" stroke-width="6"/>
        </svg>
        """;

    private const string StageTitle = "Root/Top/Stage/stagePercent/level";

    private static readonly Dictionary<string, Recipe> Book = new()
    {
        ["enemy"] = new(
            content => content.AddThing(
                "Enemy/Deer/deer_6_idle", "20105", new("rosters/races", "Deer", "Ordinary"), "20106",
                ("refdata/Level/enemydata", "20106\tNormal\t1\t1\t0.7"), ("refdata/favorability", "20106\t6\tDeer\tDefeat\t5\t1")),
            (content, save) => save.With("Mission_LEVEL", content.FirstStageWith(20106)),
            game => game.RunUntil(() => FightCtrl.Instance.enemyCtrlView.enemyViews
                .Any(enemy => enemy.info.refEnemyData?.Index == 20106))),

        ["hero"] = new(
            content =>
            {
                content.Draw("Role/10009");
                content.Draw("Items/Role/10009");
                content.Draw("Items/RoleUniqueSkill/6009");
                content.AddRow(
                    "refdata/Player/role", "10009\t2\tS\tThorn\t100\t100091;100092;100093;100094;100095\t6009\t10\tDiamond:5000\t0,0",
                    after: "10008");
                foreach (var (number, stat, icon, value, level) in new[]
                {
                    (1, "ATK", "P_Atk", 0.3, 5), (2, "HP", "P_Hp", 0.3, 20), (3, "Crit", "P_Crit", 0.04, 40),
                    (4, "ASPD", "P_Speed", 0.15, 70), (5, "Base_Dmg", "P_Atk", 0.3, 100),
                })
                {
                    content.AddRow("refdata/Player/rolepassiveskill", $"10009{number}\t10009\t{stat}\t{icon}\t{value}\t{level}");
                }

                content.AddRow("rosters/uniqueskills", "6009\tArrowRain\t2\t5\t99\t10\t0\t", after: "6008");
                content.AddRow(
                    "refdata/Player/roleuniqueskill", "6009\tBramble Volley\t\tEvery 10 s, hits all enemies 5 times for {0} damage each.",
                    after: "6008");
                content.AddRow(
                    "refdata/item", "10009\t10009\t4\tRole\tThorn\tNever misses, and never lets you forget it.", after: "10008");
                content.AddText("Thorn", "荆棘", "Dorn", "Espina", "Épine", "Duri", "Spina", "ソーン", "쏜", "Espinho", "Шип", "ธอร์น",
                    "Diken", "Gai", "荊棘");
                content.AddText("Bramble Volley", "荆棘齐射", "Dornensalve", "Descarga de zarzas", "Salve de ronces", "Hujan Duri",
                    "Raffica di rovi", "いばらの連射", "가시 연사", "Rajada de Espinhos", "Залп шипов", "ห่า​หนาม", "Diken Yaylımı",
                    "Loạt Gai", "荊棘齊射");
            },
            (_, save) => save,
            game =>
            {
                game.OpenRoster();
                var position = RoleMgr.Instance.infoList.FindIndex(hero => hero.Index == 10009);
                game.Tap(game.EntryOf(game.Find<RoleWindow>("Root/charPreview"), position));
                Hold(CurrencyType.Diamond, 5000);
                game.Tap<RoleWindow>("Root/bottom/layout/Unlock");
                Assert.True(RoleMgr.Instance.infoList[position].IsUnlock);
            }),

        ["item"] = new(
            content =>
            {
                content.AddThing(
                    "Items/Box/7005", "7004", new("refdata/Shop/shopiap", "202", "Content"), "7005:1",
                    ("refdata/Box/box", "7005\t\t\tCoin Barrel\t\t1440\t\t1\t0\tHook"),
                    ("refdata/item", "7005\t7005\t5\tBox\tCoin Barrel\t24 hours of coin income, paid at once."));
                content.AddText("Coin Barrel", "金币桶", "Münzfass", "Barril de monedas", "Tonneau de pièces", "Tong Koin",
                    "Barile di monete", "コインの樽", "코인 통", "Barril de Moedas", "Бочка монет", "ถัง​เหรียญ", "Altın Fıçısı",
                    "Thùng Xu", "金幣桶");
                content.AddText("24 hours of coin income, paid at once.", "立即获得24小时的金币收益。",
                    "Sofort der Münzertrag von 24 Stunden.", "24 horas de ingresos de monedas al instante.",
                    "24 heures de revenu en pièces, d'un coup.", "Pendapatan koin 24 jam, langsung diterima.",
                    "24 ore di rendita in monete, subito.", "24時間ぶんのコインをすぐに獲得。", "24시간 분량의 코인을 즉시 받습니다.",
                    "24 horas de renda em moedas, na hora.", "Доход монет за 24 часа сразу.", "รับ​รายได้​เหรียญ 24 ชั่วโมง​ทันที",
                    "24 saatlik altın geliri, anında.", "Nhận ngay 24 giờ thu nhập xu.", "立即獲得24小時的金幣收益。");
            },
            (_, save) => save,
            game =>
            {
                BattleMgr.Instance.StopTime(true);
                var (before, barrel) = (Held(CurrencyType.Coin), 1440 * FightMgr.Instance.GetCurLevelIdleIncome());
                game.Order(ShopMgr.Instance.GetIAP("daily_miner")!);
                game.Tap<IAPWaitWindow>("BG/btnClose");
                game.Tap<ShopIAPResultWindow>("Root/BG/btnClose");
                game.RunUntil(() => Held(CurrencyType.Coin) - before >= barrel);
            }),

        ["stage"] = new(
            content =>
            {
                content.SetCell("rosters/campaign", "Levels", "Value", "310");
                content.AddRow("refdata/Level/fightleveltitle", "8\tMission\t4\tNightmare\t<color=#C58CFF>{0}</color>", after: "3");
                content.AddText("Nightmare", "噩梦", "Albtraum", "Pesadilla", "Cauchemar", "Mimpi Buruk", "Incubo", "悪夢", "악몽",
                    "Pesadelo", "Кошмар", "ฝัน​ร้าย", "Kâbus", "Ác mộng", "噩夢");
            },
            (_, save) => save.With("Mission_LEVEL", 224_010_101),
            game => Assert.Contains("Nightmare</color> 1-10", game.TextOf<BattleWindow>(StageTitle))),

        ["text"] = new(
            content =>
            {
                content.SetCell("refdata/Level/fightleveltitle", "1", "Title", "Easy");
                content.AddText("Easy", "简单", "Leicht", "Fácil", "Facile", "Mudah", "Facile", "イージー", "쉬움", "Fácil", "Лёгкий",
                    "ง่าย", "Kolay", "Dễ", "簡單");
            },
            (_, save) => save,
            game =>
            {
                LanguageMgr.Instance.SwitchLanguage(SystemLanguage.German);
                game.Restart();
                Assert.Equal("Leicht 1-1", game.TextOf<BattleWindow>(StageTitle));
            }),
    };

    public static TheoryData<string> Recipes => [.. Book.Keys];

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_recipe_of_art_and_rows_passes_the_check_and_shows_in_the_game(string name)
    {
        var recipe = Book[name];
        var save = Saves.AfterTutorial;
        using var content = ContentCopy.Make();
        recipe.Follow(content);
        TablesCommand.Generate(content.Folder, write: true);
        content.Bake();

        var findings = ContentCheck.Run(content: content.Folder);
        Assert.True(findings.Count == 0, string.Join('\n', findings));
        using var game = TestGame.Start(
            new RuntimeOptions { Data = recipe.Start(content, save).Data.Copy(), Seed = 1, ContentDirectory = content.Folder }, save.ClosedAt);
        recipe.Shows(game);
    }

    /// <param name="Follow">The recipe's steps.</param>
    /// <param name="Start">The save to start from, once the steps are done.</param>
    /// <param name="Shows">Finds the new thing in the game.</param>
    private sealed record Recipe(Action<ContentCopy> Follow, Func<ContentCopy, Save, Save> Start, Action<TestGame> Shows);

    /// <param name="Key">The first cell of its row.</param>
    private sealed record Cell(string Table, string Key, string Column);

    /// <summary>A copy of the shipped content in a folder of its own, which is deleted at the end.</summary>
    private sealed class ContentCopy : IDisposable
    {
        private readonly string drawings;

        private ContentCopy(string folder)
        {
            Folder = folder;
            drawings = Path.Combine(folder, "art");
        }

        public string Folder { get; }

        public static ContentCopy Make()
        {
            var shipped = Path.Combine(AppContext.BaseDirectory, "content");
            var copy = new ContentCopy(Directory.CreateTempSubdirectory("vantor-recipe-").FullName);
            foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy.Folder, Path.GetRelativePath(shipped, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            return copy;
        }

        public string Table(string path) => Path.Combine(Folder, path + ".txt");

        /// <summary>The first campaign stage, as generated, that fields the enemy.</summary>
        public int FirstStageWith(int enemy) => int.Parse(File.ReadLines(Table("refdata/Level/fightlevel"))
            .First(line => line.Split('\t')[^1].Split(';').Contains($"{enemy}")).Split('\t')[0]);

        public void Draw(string path)
        {
            var file = Path.Combine(drawings, path + ".svg");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, Svg);
        }

        /// <summary>Adds a row at the end, or after the row of a key.</summary>
        public void AddRow(string table, string row, string? after = null)
        {
            var lines = File.ReadAllLines(Table(table)).ToList();
            var place = after is null ? lines.Count : lines.FindIndex(line => line.Split('\t')[0] == after) + 1;
            Assert.True(place > 0, $"{table} has no row {after}");
            lines.Insert(place, row);
            Write(table, lines);
        }

        /// <summary>
        /// Draws a new thing, adds its row to each of its tables beside the row of the thing of its kind before it, and
        /// puts it at the end of the list that offers it in the game.
        /// </summary>
        public void AddThing(string art, string after, Cell list, string entry, params (string Table, string Row)[] rows)
        {
            Draw(art);
            foreach (var (table, row) in rows)
            {
                AddRow(table, row, after);
            }

            EditCell(list, entries => $"{entries},{entry}");
        }

        public void SetCell(string table, string key, string column, string value) =>
            EditCell(new(table, key, column), _ => value);

        private void EditCell(Cell cell, Func<string, string> edit)
        {
            var lines = File.ReadAllLines(Table(cell.Table)).Select(line => line.Split('\t')).ToList();
            var cells = lines.Single(cells => cells[0] == cell.Key);
            var column = Array.IndexOf(lines[1], cell.Column);
            cells[column] = edit(cells[column]);
            Write(cell.Table, lines.Select(cells => string.Join('\t', cells)));
        }

        public void AddText(string key, params string[] translations) =>
            AddRow("refdata/language", string.Join('\t', [key, .. translations]));

        /// <summary>Bakes the new drawings into the copy's art pack, as the build does.</summary>
        public void Bake()
        {
            if (Directory.Exists(drawings))
            {
                ArtBaker.BakeInto(Path.Combine(Folder, ArtPack.FileName), drawings);
            }
        }

        public void Dispose() => Directory.Delete(Folder, recursive: true);

        private void Write(string table, IEnumerable<string> lines) =>
            File.WriteAllText(Table(table), string.Join('\n', lines) + "\n");
    }
}
