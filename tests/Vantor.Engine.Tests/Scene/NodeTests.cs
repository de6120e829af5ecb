/*
 * Checks nodes and what hangs on them: the order of component callbacks, reparenting, cloning,
 * cameras, sprite order, allocation and destruction. Tests build a small tree under the scene or
 * Ui, step or draw, and compare the result. Trace serves as the record: Probe writes its callbacks
 * there, and the sorting test keeps its sprite names in it. The private components at the end
 * exist to be cloned, traced or destroyed by these tests.
 */
using System.Runtime;

namespace Vantor.Engine.Tests;

public sealed class NodeTests : EngineTest
{
    [Fact]
    public void A_component_hears_nothing_until_its_node_is_live_and_then_its_whole_life_in_order()
    {
        var parent = new Node("parent");
        // The child is inactive when the tree joins the scene, so even an active parent and a step
        // bring no callback, not even "created".
        var child = parent.AddChild(new Node("child") { Active = false });
        child.Add(new Probe(Trace));
        Scene.Root.AddChild(parent);
        Host.Step();
        Assert.Empty(Trace);

        // Activation and two steps give "created on first frame frame": the first step brings both
        // OnFirstFrame and OnFrame, and "first" does not come back after later activations.
        child.Active = true;
        Host.Step(2);
        parent.Active = false;
        Host.Step();
        // No step lies between these changes, yet each must be heard, which gives "on off on"
        // before the next "frame".
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Host.Step();
        parent.Destroy();

        Assert.Equal("created on first frame frame off on off on frame off destroyed", string.Join(' ', Trace));
    }

    [Fact]
    public void A_component_that_hides_its_node_when_enabled_gets_no_frames()
    {
        Scene.Create("shy").Add(new Probe(Trace) { HidesItself = true });
        Host.Step();
        Assert.Equal(["created", "on", "off"], Trace);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one()
    {
        // The parent stands at x 10, turned 90 degrees about Y and scaled by 2. The local (0, 0,
        // 1) of "follows" becomes (0, 0, 2), turns to (2, 0, 0) and ends at (12, 0, 0).
        var parent = Scene.Create("parent");
        (parent.Position, parent.LocalEuler, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var (stays, follows) = (Scene.Create("stays"), Scene.Create("follows"));
        stays.Position = follows.Position = Vector3.UnitZ;

        stays.SetParent(parent, keepWorldPose: true);
        follows.SetParent(parent);

        AssertNear(Vector3.UnitZ, stays.Position);
        AssertNear(Vector3.One, stays.WorldScale);
        AssertNear(new Vector3(12, 0, 0), follows.Position);
    }

    [Fact]
    public void A_clone_has_the_settings_with_references_into_its_own_subtree_and_none_of_the_handlers()
    {
        var original = Box(Ui, 100, 50);
        var face = Box(original, 10, 10, "face").Add(new Image { Color = Color.Red });
        original.Add(new Button { TargetGraphic = face }).Clicked.Add(() => Trace.Add("clicked"));
        // One reference points into the cloned subtree and one out of it: the first must lead to
        // the copy's own face, the second must stay Ui.
        original.Add<Holder>().Entries.AddRange([new() { Target = face.Node }, new() { Target = Ui }]);

        var copy = original.Clone(Ui);
        copy.Get<Button>()!.Click();

        Assert.Empty(Trace);
        Assert.Same(copy.Find("face"), copy.Get<Button>()!.TargetGraphic!.Node);
        Assert.Equal(Color.Red, copy.FindInChildren<Image>()!.Color);
        Assert.Equal([copy.Find("face"), Ui], copy.Get<Holder>()!.Entries.Select(entry => entry.Target));
        // The original still points to its own face, so the copy's entries are objects of their
        // own.
        Assert.Same(face.Node, original.Get<Holder>()!.Entries[0].Target);
    }

    [Fact]
    public void Copying_a_part_again_compiles_nothing()
    {
        var part = Box(Ui, 10, 10, "part");
        part.Add(new Gauge { Level = 3, Shown = true, Tint = Color.Red, Caption = "three", Fill = FillMode.Clockwise });
        var copies = new Node[3];
        // The first clone may compile what the type needs; the count is taken after it, so only
        // the two later clones are measured, and only on this thread.
        copies[0] = part.Clone(Ui);
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);

        for (var i = 1; i < copies.Length; i++)
        {
            copies[i] = part.Clone(Ui);
        }

        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.All(copies, copy => Assert.Equal(part.Get<Gauge>()!.Settings, copy.Get<Gauge>()!.Settings));
    }

    [Fact]
    public void Readying_takes_a_type_a_step_when_given_no_time_enums_first_and_passes_over_what_has_nothing_to_copy()
    {
        var readying = new ColdStart(() => [typeof(Lamp), typeof(string), typeof(FillMode)]);

        // With no time allowed, a run takes one type and returns whether more remain. Three types
        // are done in two runs because string has nothing to copy and takes no step.
        Assert.True(readying.Run(TimeSpan.Zero));
        Assert.False(readying.IsDone);
        Assert.False(readying.Run(TimeSpan.Zero));
        Assert.True(readying.IsDone);
        var lamp = Box(Ui, 10, 10, "lamp");
        lamp.Add(new Lamp { Glow = 3 });
        Assert.Equal(3, lamp.Clone(Ui).Get<Lamp>()!.Glow);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void A_camera_converts_both_ways_even_while_disabled(float flatHeight)
    {
        var camera = Scene.Create("camera").Add(new Camera { FlatHeight = flatHeight, Enabled = false });
        (camera.Node.Position, camera.Node.Euler) = (new(1, 4, -10), new(15, 0, 0));
        // The point lies to the right of the camera (x 3 against 1), and a turn about X does not
        // change that, so it must appear in the right half of the screen.
        var point = new Vector3(3, 2, 5);

        var seen = camera.WorldToScreen(point);

        Assert.True(seen.X > Screen.Width / 2f);
        // The point comes back with all three coordinates, so the screen point has to carry the
        // depth too.
        AssertNear(point, camera.ScreenToWorld(seen));
    }

    [Fact]
    public void A_camera_with_a_subject_shows_only_that()
    {
        Scene.Create("main").Add(new Camera { FlatHeight = 10 });
        Scene.Create("battle").Add(new SpriteRenderer { Sprite = Sprite.White, Color = Color.Red });
        var room = Scene.Create("room").Add(new SpriteRenderer { Sprite = Sprite.White, Color = Color.Green }).Node;
        room.Add(new Camera { FlatHeight = 10, Subject = room });

        Assert.Equal(Color.Green, Assert.Single(Draw().Quads).Brush.Color);
        // Hiding the room also hides its camera, so the main camera draws again, and the green
        // sprite is gone with its node.
        room.Active = false;
        Assert.Equal(Color.Red, Assert.Single(Draw().Quads).Brush.Color);
    }

    [Fact]
    public void World_sprites_are_drawn_by_sorting_order_then_from_far_to_near_then_in_tree_order()
    {
        Scene.Create("camera").Add(new Camera { FlatHeight = 10 });
        Sprite("front", order: 5, z: -1);
        Sprite("far", order: 0, z: 2);
        Sprite("near", order: 0, z: 0);
        Sprite("beside near", order: 0, z: 0);

        // The red channel carries the index of the name: "near" is added third, gets red 0.2, and
        // 0.2 * 10 leads back to Trace[2].
        Assert.Equal(["far", "near", "beside near", "front"], Draw().Quads.Select(quad => Trace[(int)(quad.Brush.Color.R * 10)]));

        void Sprite(string name, int order, float z)
        {
            var color = new Color(Trace.Count / 10f, 0, 0);
            Trace.Add(name);
            // The local function hides the type of the same name here, hence Engine.Sprite.
            Scene.Create(name).Add(new SpriteRenderer { Sprite = Engine.Sprite.White, Color = color, SortingOrder = order })
                .Node.LocalPosition = new Vector3(0, 0, z);
        }
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        var list = Box(Ui, 300, 300);
        list.Add<Mask>();
        list.Add<ColumnLayout>();
        Box(list, 200, 40).Add(new Label { Text = "Still", OutlineWidth = 0.1f });
        Box(list, 50, 50).Add(new ParticleSystem { Sprite = Sprite.White, Rate = 20, Loops = true, Size = 10 });
        Routine.Start(Forever());
        var quads = new DrawList();
        // The first 200 frames let buffers grow and code be compiled; what the next 100 allocate
        // on this thread must be exactly nothing. The same draw list is reused for that reason.
        Play(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Host.Step();
                Host.Runtime.Draw(quads);
            }
        }

        static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void A_component_may_destroy_a_sibling_while_their_parent_is_destroyed()
    {
        var parent = Scene.Create("parent");
        var (first, second, third) = (Box(parent, 0, 0), Box(parent, 0, 0), Box(parent, 0, 0));
        // The first child destroys the second while the parent's children are being destroyed; the
        // third must still be reached.
        first.Add(new Owner(second));

        parent.Destroy();

        Assert.True(second.IsDestroyed && third.IsDestroyed);
    }

    private sealed class Owner(Node owned) : Component
    {
        protected override void OnDestroyed() => owned.Destroy();
    }

    /// <summary>Settings of the kinds that parts have, on a component that no other test copies.</summary>
    private sealed class Gauge : Component
    {
        public float Level { get; set; }
        public bool Shown { get; set; }
        public Color Tint { get; set; }
        public string Caption { get; set; } = "";
        public FillMode Fill { get; set; }

        /// <summary>
        /// A tuple compares by value, so one assertion covers all five settings.
        /// </summary>
        public (float, bool, Color, string, FillMode) Settings => (Level, Shown, Tint, Caption, Fill);
    }

    private sealed class Lamp : Component
    {
        private string note = "";

        public float Glow { get; set; }

        /// <summary>Written, never read: there is nothing of it to copy.</summary>
        public string Note
        {
            set => note = value;
        }

        public override string ToString() => note;
    }

    private sealed class Holder : Component
    {
        /// <summary>
        /// There is no setter to assign a list through, yet the entries must reach a clone.
        /// </summary>
        public List<Entry> Entries { get; } = [];
    }

    private sealed class Entry : ISettings
    {
        public Node? Target;
    }

    private sealed class Probe(List<string> trace) : Component
    {
        public bool HidesItself { get; init; }

        protected override void OnCreated() => trace.Add("created");

        protected override void OnEnabled()
        {
            // Noted before the node is hidden, so that "off" follows "on". Without HidesItself the
            // assignment sets an active node active, which brings no further callback.
            trace.Add("on");
            Node.Active = !HidesItself;
        }

        protected override void OnFirstFrame() => trace.Add("first");

        protected override void OnFrame() => trace.Add("frame");

        protected override void OnDisabled() => trace.Add("off");

        protected override void OnDestroyed() => trace.Add("destroyed");
    }
}
