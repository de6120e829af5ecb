/*
 * Loads small tables of text and checks which records are kept, which values fall back to a
 * default and what is logged. Each test opens a TableBench, loads through it, then reads a record
 * type's static cacheMap and the messages gathered in Errors. Two tests run the whole RefDataMgr
 * loading as a coroutine and step the runtime by hand until it ends. Probe reads two columns of
 * its own, to test flags and lists.
 */
namespace Vantor.Tests.Data;

public sealed class LoaderTests
{
    private const string SignHeader = "notes\nIndex|RewardID|Count\n";

    [Theory]
    [InlineData(SignHeader, "", null)]
    [InlineData(SignHeader + "1|2|3\n\n \n2| 4 |5|surplus\n", "1:2x3 2:4x5", null)]
    [InlineData("notes\r\nIndex|RewardID|Count\r\n1|2|3\r\n", "1:2x3", null)]
    [InlineData("notes\n\nIndex|RewardID|Count\n1|2|3", "1:2x3", null)]
    [InlineData("notes\nCount|Index|Count|RewardID\n7|1|3|2", "1:2x3", null)]
    [InlineData(SignHeader + "1|2", "1:2x0", null)]
    [InlineData(SignHeader + "abc|1.5|x", "0:0x0", null)]
    [InlineData(SignHeader + "5|1|1\n6|2|2\n 5|3|3", "5:3x3 6:2x2", null)]
    [InlineData(SignHeader + "5|1|1\n5|3|3", "5:1x1", "already been added. Key: 5 sign : 键:5 , 行:4")]
    [InlineData(SignHeader + "1\n2|4|5", "2:4x5", "这是一个空行,表:sign , 行:3")]
    [InlineData("notes\n \n1|2|3", "", "ParseTable fieldCnt null(fieldLine: 2), name: sign")]
    [InlineData("notes\nIndex|RewardID\n1|2", "1:2x0", "表\"RefSign\"：第3行第Count列数据填写错误: ")]
    public void Text_becomes_records_and_a_bad_line_costs_only_itself(string text, string records, string? error)
    {
        using var tables = new TableBench();
        tables.LoadText<RefSign>(text);

        Assert.Equal(records, string.Join(' ', RefSign.cacheMap.Values.Select(day => $"{day.Index}:{day.RewardID}x{day.Count}")));
        Assert.Equal(error is null ? 0 : 1, tables.Errors.Count);
        // Checks nothing when error is null, since the list is then empty.
        Assert.All(tables.Errors, logged => Assert.EndsWith(error, logged));
    }

    [Fact]
    public void Numbers_and_enumerations_are_read_leniently()
    {
        using var tables = new TableBench();
        // The comma is dropped, so 1,5 is 15, and 1.5e2 is 150. Enumerations are read by name,
        // whatever the case, or by number, 3 being DungeonBoss. The unreadable number x becomes 0
        // unlogged, while the unknown name Dragon is logged.
        tables.Load<RefEnemyData>("Index|EnemyType|Attack|HP", "1|boss|1,5|1.5e2", "2|3|x|", "3|Dragon");

        Assert.Equal(
            [(EnemyType.Boss, 15d, 150d), (EnemyType.DungeonBoss, 0, 0), (0, 0, 0)],
            RefEnemyData.cacheMap.Values.Select(enemy => (enemy.EnemyType, enemy.Attack, enemy.HP)));
        Assert.Equal(["字段名EnemyType:填写错误 EnemyType枚举不存在Dragon这个值, 将返回一个默认值"], tables.Errors);
    }

    [Fact]
    public void A_row_that_fails_is_dropped_and_the_next_one_loads()
    {
        using var tables = new TableBench();
        tables.Load<RefItemRank>("ItemRank|Index", "Shiny|1", "rare|2");
        tables.Load<RefBox>("Index|DrawCard", "1|Equip:10,Equip:5", "2|Equip:10,skill:5,3:2");
        tables.Load<RefMineOreRand>("Index|Deep|Weight", "1|1:9|1:5;1:6", "2|1:9|0:7;x:1;2:3");
        tables.LoadText<RefEnemyData>("notes\nIndex|Attack|HP|Speed\n1|1|1|1");

        Assert.Equal([ItemRank.Rare], RefItemRank.cacheMap.Keys);
        Assert.Equal(
            [(ShopSummonType.Equip, 10), (ShopSummonType.Partner, 2)],
            Assert.Single(RefBox.cacheMap.Values).summonDic.Select(pulls => (pulls.Key, pulls.Value)));
        // The depths 1:9 include both ends, and the total of 10 is 7 + 3, without the unreadable
        // x:1.
        Assert.Equal((2, 10), (RefMineOreRand.GetDepthRef(9)!.Index, RefMineOreRand.GetDepthRef(1)!.TotalWeight));
        Assert.Empty(RefEnemyData.cacheMap);
        Assert.Equal(4, tables.Errors.Count(error => error.Contains("表第3行解析错误")));
    }

    /// <summary>
    /// The three errors come from the flag 1, the piece x and the empty piece; a wholly empty cell
    /// logs nothing.
    /// </summary>
    [Theory]
    [InlineData("TRUE|3; 4", true, "3 4", 0)]
    [InlineData("|", false, "", 0)]
    [InlineData("1|3;x;;5", false, "3 0 0 5", 3)]
    public void A_flag_must_be_a_word_and_a_bad_piece_keeps_its_place(string cells, bool flag, string numbers, int errors)
    {
        using var tables = new TableBench();
        var record = new Probe();
        record.LoadByLine(D2TableMgr.LoadTable("probe", $"notes\nIndex|Flag|Numbers\n1|{cells}".Replace('|', '\t'))[0], 3);

        Assert.Equal((flag, numbers, errors), (record.Flag, string.Join(' ', record.Numbers), tables.Errors.Count));
    }

    [Fact]
    public void A_miss_is_logged_with_its_table_and_key()
    {
        using var tables = new TableBench();

        // The lookups run in order as the list is built. Six misses leave five messages, as only
        // one of the two for "gems" logs.
        Assert.All<object?>(
            [
                RefWeapon.GetRef(7), RefPartner.GetRef(7), RefItem.GetRef(ItemType.Box, 12),
                RefShopSummon.GetRef(ShopSummonType.Equip, 7), RefShopIAP.GetRef("gems"), RefShopIAP.Find("gems"),
            ],
            Assert.Null);
        Assert.Equal(
            [
                "error RefWeapon key:7", "error RefPet key:7", "error RefItem key:Box_12", "error RefShopSummon key:Equip:7",
                "error RefShopIAP iapID:gems",
            ],
            tables.Errors);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("no such folder", 58)]
    public void Loading_reports_every_table_and_always_ends(string? contentDirectory, int errors)
    {
        using var tables = new TableBench(contentDirectory);
        List<float> progress = [];
        Send.RegisterMsg(SendType.LoadingProgress, args => progress.Add((float)args[0]));

        var load = CoDelegator.Coroutine(RefDataMgr.Instance.Init());
        while (load.IsRunning)
        {
            Runtime.Current.Step(0.1f);
        }

        Assert.Equal(Enumerable.Range(1, 58).Select(loaded => loaded / 58f), progress);
        Assert.Equal(errors, tables.Errors.Count);
    }

    [Fact]
    public void Loading_spreads_the_big_tables_over_frames()
    {
        using var tables = new TableBench();
        // Holds the 0 before loading, then a count after the start and after each frame. At 1000
        // rows a frame, 2500 rows would give 0, 1000, 2000, 2500: four entries, so 2500 / 1000 = 2
        // frames.
        List<int> loaded = [0];
        var load = CoDelegator.Coroutine(RefDataMgr.Instance.Init());
        for (loaded.Add(Records()); load.IsRunning; loaded.Add(Records()))
        {
            Runtime.Current.Step(0.1f);
        }

        Assert.All(
            loaded.Zip(loaded.Skip(1), (before, after) => after - before),
            rows => Assert.InRange(rows, 0, RefDataMgr.RowsPerFrame));

        // Nor more frames than the rows need: it waits once for each full share, and the rest ends the loading.
        Assert.Equal(RefDataMgr.Tables.Sum(table => table.ReadRows().Count) / RefDataMgr.RowsPerFrame, loaded.Count - 2);

        static int Records() => RefDataMgr.Tables.Sum(table => table.Count());
    }

    private sealed class Probe : RefBase
    {
        public bool Flag { get; private set; }
        public List<int> Numbers { get; private set; } = [];

        /// <summary>
        /// The property names double as column names, so they must match the header of the probe
        /// table.
        /// </summary>
        protected override void ReadColumns() => (Flag, Numbers) = (GetBool(nameof(Flag)), GetList<int>(nameof(Numbers)));
    }
}
