/*
 * Tries a ring of four targets, a to d, that turns to bring the chosen one to the front. The
 * constructor sets up the listener and the list, and Turner moves the ring on with each frame that
 * the stage steps. The listener gathers the results that the tests read: names in the order they
 * were selected, and the latest closeness of each target.
 */
namespace Vantor.Tests.Core;

public sealed class TargetRingTests : IDisposable
{
    private readonly Stage stage = Stage.Start();
    private readonly RotSelectProxy ring = new();
    private readonly List<Node> targets = [.. "abcd".Select(name => new Node(name.ToString()))];
    private readonly Dictionary<Node, float> closeness = [];
    /// <summary>
    /// Names are appended and never cleared, so the text shows order and repeats. It begins with
    /// "a", the first target, which is selected without any test asking for it.
    /// </summary>
    private string selected = "";

    public TargetRingTests()
    {
        SpeedUpCtrl.Instance.Init();
        Scene.Create("ring").With(targets).With(ring).With(new Turner());
        // Set before the list, so that the listener is already there when the opening selection is
        // reported.
        ring.SetListener(target => selected += target.Name, (target, value) => closeness[target] = value);
        ring.SetList(targets, radius: 2);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Selecting_turns_the_short_way_and_a_later_choice_wins()
    {
        ring.SetSelectID(targets[3]);
        stage.Step(2);
        // From a, the short way to d is one place back. After two frames d is already coming
        // closer while b, on the long way round, is still at 0.
        Assert.True(closeness[targets[3]] > 0 && closeness[targets[1]] == 0);
        ring.SetSelectID(targets[2]);
        stage.Run(0.5f);

        // "ac" has no d in it: the choice that was replaced during the turn is never reported as
        // selected.
        Assert.Equal(("ac", RotSelectState.Idle), (selected, ring.state));
        Assert.Equal([0, 0, 1, 0], targets.Select(target => MathF.Round(closeness[target], 3)));
        Assert.Same(targets[2], targets.MinBy(target => target.Position.Z));
    }

    [Fact]
    public void A_drag_settles_on_the_nearest_target_whatever_was_tapped_before()
    {
        stage.TapAt(new Vector2(600, 700));
        Assert.Equal(RotSelectState.Idle, ring.state);

        // A drag of 100 to the left carries the ring from a to b, and the earlier tap must not
        // pull it elsewhere.
        stage.Drag(new Vector2(400, 700), new Vector2(300, 700));
        stage.Run(0.5f);
        Assert.Equal("ab", selected);
    }

    [Fact]
    public void A_press_on_a_control_does_not_turn_it()
    {
        // The same drag as in the test above, but now it starts on a control that takes the press,
        // so the selection stays at a.
        stage.Show(Kit.TapCatcher(""));
        stage.Drag(new Vector2(400, 700), new Vector2(300, 700));
        stage.Run(0.5f);
        Assert.Equal("a", selected);
    }

    [Fact]
    public void A_reset_during_a_turn_leaves_it_free_to_drag()
    {
        ring.SetSelectID(targets[2]);
        stage.Step(2);
        ring.Reset();
        // Both marks of a turn have to be cleared, as a leftover one could keep the ring from
        // taking a drag.
        Assert.Equal((RotSelectState.Idle, false), (ring.state, ring.inRot));
    }

    private sealed class Turner : Component
    {
        protected override void OnFrame() => Node.Get<RotSelectProxy>()!.OnUpdate();
    }
}
