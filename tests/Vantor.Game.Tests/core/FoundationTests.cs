/*
 * Checks the services under the game's screens: the message bus, saved values, parsing of list
 * cells, random choice, the object pool and timed actions. Each test gets its own stage, started
 * with the instance and disposed after it. Most tests call a service directly and compare its
 * answer; only the timing test lets the stage's time pass.
 */
namespace Vantor.Tests.Core;

public sealed class FoundationTests : IDisposable
{
    private readonly Stage stage = Stage.Start();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_bus_delivers_over_its_live_list()
    {
        var heard = "";
        Send.RegisterMsg(SendType.CoinChange, Leaver);
        Send.RegisterMsg(SendType.CoinChange, Second);
        Send.RegisterMsg(SendType.CoinChange, Second);
        Send.RegisterMsg(SendType.CoinChange, Inviter);

        // Leaver removes itself while the list is being walked, so Second moves into its place and
        // is passed over in this round. Guest, added at the end by Inviter, is still reached. Had
        // the double registration of Second been kept, its other entry would have been heard here.
        Send.SendMsg(SendType.CoinChange);
        Assert.Equal("leaver inviter guest ", heard);

        heard = "";
        // The list is now Second, Inviter, Guest. Inviter registers Guest again, which adds
        // nothing, so Guest is heard once.
        Send.SendMsg(SendType.CoinChange);
        Assert.Equal("second inviter guest ", heard);

        void Leaver(object[] args)
        {
            heard += "leaver ";
            Send.UnregisterMsg(SendType.CoinChange, Leaver);
        }

        void Inviter(object[] args)
        {
            heard += "inviter ";
            Send.RegisterMsg(SendType.CoinChange, Guest);
        }

        void Second(object[] args) => heard += "second ";

        void Guest(object[] args) => heard += "guest ";
    }

    [Fact]
    public void A_message_without_payload_allocates_nothing()
    {
        Send.RegisterMsg(SendType.CoinChange, _ => { });
        // The first send takes any one-time allocation out of the measurement. The counter covers
        // this thread alone, so tests running beside it do not disturb it.
        Send.SendMsg(SendType.CoinChange);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Send.SendMsg(SendType.CoinChange);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("Infinity")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("{\"target\":[\"x\"]}")]
    [InlineData("{\"target\":")]
    [InlineData("{}")]
    [InlineData("null")]
    public void An_unreadable_saved_text_gives_the_default(string text)
    {
        // Infinity and NaN are values that a double can hold, yet they count as unreadable, as
        // does 1e999, which is too large for one. Among the JSON texts, one has an entry that is
        // no number, one breaks off and one lacks the list.
        LocalSave.SetString("key", text);
        Assert.Equal((0, 0, 7), (LocalSave.GetDouble("key"), LocalSave.GetLong("key"), LocalSave.GetInt("key", 7)));
        Assert.Empty(LocalSave.GetList<int>("key"));
    }

    [Fact]
    public void Lists_and_flags_keep_their_saved_form()
    {
        LocalSave.SetList("list", [3, 5, 8]);
        LocalSave.SetInt("flag", 2);
        Assert.Equal("{\"target\":[3,5,8]}", LocalSave.GetString("list"));
        Assert.Equal([3, 5, 8], LocalSave.GetList<int>("list"));
        // The key has a value, so the default of true is not used, and a stored 2 does not count
        // as true.
        Assert.False(LocalSave.GetBool("flag", true));
    }

    [Fact]
    public void List_cells_keep_only_unsigned_numbers_or_member_names()
    {
        const string Cell = "12,007,1.5,.5,.,1.2.3,,-5, 2,1e3,ATK,atk, HP,2147483648";
        // 007 is read as 7, while 1.5 and 2147483648, one more than an int can hold, are dropped.
        // The double list below keeps both, but not the cells with a sign, a space, an exponent or
        // a second point.
        Assert.Equal([12, 7], MyToolMgr.GetList<int>(Cell, ','));
        Assert.Equal([12, 7, 1.5, 0.5, 2147483648], MyToolMgr.GetList<double>(Cell, ','));
        // For an enum the unsigned 12 and 007 are dropped, but "-5" and " 2" are kept as values,
        // the latter printing as EXP. Names must match in case, so atk is dropped, and the space
        // before HP does no harm.
        Assert.Equal("-5 EXP ATK HP", string.Join(' ', MyToolMgr.GetList<ExtraPlayerDataType>(Cell, ',')));
    }

    [Fact]
    public void Chances_follow_their_weights()
    {
        // The weights add up to 4, so 10 is expected in a quarter of the 4000 picks, about 1000
        // with a standard deviation near 27. ToList fixes the picks; without it each assertion
        // would draw anew.
        var picks = Enumerable.Range(0, 4000).Select(_ => ToolMgr.Instance.RandomWithWeight([10, 20, 30], [1, 0, 3])).ToList();
        Assert.DoesNotContain(20, picks);
        Assert.InRange(picks.Count(pick => pick == 10), 900, 1100);
        // With no weight at all nothing can be picked, and the answer is 0 rather than an entry.
        Assert.Equal(0, ToolMgr.Instance.RandomWithWeight([10, 20], [0, 0]));
        Assert.InRange(picks.Count(_ => MyToolMgr.RandomProb(0.25f)), 900, 1100);
        Assert.DoesNotContain(picks, _ => MyToolMgr.RandomProb(0.00005f));
    }

    [Fact]
    public void The_pool_hands_out_the_longest_idle_object_first()
    {
        var pool = ObjectPool.Instance;
        pool.Init();
        Node[] taken = [Take(), Take(), Take()];
        Array.ForEach(taken, node => pool.Recycle(node));
        Assert.DoesNotContain(taken, node => node.Active);

        // The nodes were recycled in the order in which they were taken, so they must return in
        // that order; a pool that reused the latest first would give them reversed.
        Assert.Equal(taken, [Take(), Take(), Take()]);
        Assert.All(taken, node => Assert.True(node.ActiveInHierarchy));
        Assert.Null(pool.Get("Test", "missing", isResetPos: true));

        // An idle object is handed out before its template is looked for, so one without a template still comes back.
        var stray = pool.Recycle(Kit.Group("stray(Clone)"))!;
        Assert.Same(stray, pool.Get("Test", "stray", isResetPos: true));
        Assert.True(stray.ActiveInHierarchy);

        Node Take() => pool.Get("Test", "pebble", isResetPos: true)!;
    }

    [Fact]
    public void Delays_and_effect_timelines_follow_the_game_speed()
    {
        List<string> heard = [];
        var effect = new ParticleSystemProgressProxy
        {
            actionList =
            [
                new() { time = 0.8f, actionStr = "late" }, new() { time = 0.2f, actionStr = "early" },
                new() { time = 0.2f, actionStr = "as early" },
            ],
        };
        SpeedUpCtrl.Instance.Pause();
        effect.InitMsg(heard.Add);
        stage.Show(Kit.Group("effect").With(effect));
        TimeDelayCtrl.Instance.AddDelay(1, () => heard.Add("delay"));
        stage.Run(2);
        Assert.Empty(heard);

        SpeedUpCtrl.Instance.SetSpeed(2);
        // At speed 2 this is 1.1 seconds of game time, enough for the actions at 0.2 and 0.8 and
        // for the delay of 1. Actions run by time rather than list order, and equal times keep
        // their list order.
        stage.Run(0.55f);
        Assert.Equal(["early", "as early", "late", "delay"], heard);

        // Switching the node off and on starts its timeline again. The next 0.4 seconds of game
        // time reach 0.2 but not 0.8, and the spent delay does not return.
        effect.Node.Active = false;
        effect.Node.Active = true;
        stage.Run(0.2f);
        Assert.Equal(["early", "as early", "late", "delay", "early", "as early"], heard);
    }

    [Template("Prefab/Test/pebble")]
    private static Node Pebble() => Kit.Group("pebble");
}
