/*
 * Reads small trees from text, runs them for four frames on the headless host and compares what
 * their Say tasks record with an expected string. Malformed texts must make the reader throw a
 * FormatException instead.
 */
using Vantor.Engine.BehaviorTrees;

namespace Vantor.Engine.Tests;

public sealed class BehaviorTreeTests : EngineTest
{
    /// <summary>
    /// Takes this assembly because the trees name Say, which is declared below.
    /// </summary>
    private static readonly TreeReader Reader = new(typeof(BehaviorTreeTests).Assembly);

    // Trees are written on one line here, with "|" for a line break. Each frame ends in a ".".
    [Theory]
    [InlineData("Sequence| Say Word=a Frames=2| Say Word=b Ends=Failure| Say Word=c", "a.ab...")]
    [InlineData("Selector| Say Word=a Ends=Failure| Say Word=b| Say Word=c", "ab....")]
    [InlineData("Sequence| SideBySide|  Say Word=a Frames=3|  Say Word=b| Say Word=c", "ab.a.ac..")]
    [InlineData("Repeater| SideBySide|  Say Word=a Frames=3|  Say Word=b Frames=2 Ends=Failure", "ab.ab.ab.ab.")]
    [InlineData("Repeater| Sequence|  CompareBool Variable=$On Is=false|  SetBool Variable=$On To=true|  Say Word=a", "a....")]
    [InlineData("Sequence| UntilSuccess|  Inverter|   Say Word=a| Say Word=b", "a.a.a.a.")]
    public void Tasks_run_in_the_order_their_parents_give(string text, string said)
    {
        var tree = Scene.Create("tree").Add<BehaviorTree>();
        var graph = Reader.Read(text.Replace('|', '\n'));
        // Every Say writes to the test's own Trace, so words and frame marks end up in one order.
        // Without this each would fill a list of its own.
        graph.Root.Flatten().OfType<Say>().ToList().ForEach(task => task.Heard = Trace);
        tree.Load(graph);

        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            Trace.Add(".");
        }

        // In the first case, "a.ab...", a needs two frames, b follows within the second and fails,
        // so c is never reached and the last two frames are silent.
        Assert.Equal(said, string.Concat(Trace));
    }

    [Theory]
    [InlineData("Dance")]
    [InlineData("Say|Say")]
    [InlineData("Repeater")]
    [InlineData("Say| Say")]
    [InlineData("Say Volume=3")]
    [InlineData("Say Frames=many")]
    [InlineData("Say Word=$Both Frames=$Both")]
    public void A_malformed_tree_is_refused(string text) =>
        Assert.Throws<FormatException>(() => Reader.Read(text.Replace('|', '\n')));

    public sealed class Say : TreeTask
    {
        public SharedString Word = new();
        public SharedInt Frames = new() { Value = 1 };
        public TreeStatus Ends = TreeStatus.Success;
        private int said;

        public List<string> Heard { get; set; } = [];

        /// <summary>
        /// Starting the count anew lets a task under a Repeater last its full number of frames each
        /// time.
        /// </summary>
        protected override void OnStart() => said = 0;

        protected override TreeStatus OnUpdate()
        {
            Heard.Add(Word.Value!);
            // With Frames at 2, the first update returns Running and the second returns Ends; at 1
            // or less the first one ends it.
            return ++said < Frames.Value ? TreeStatus.Running : Ends;
        }
    }
}
