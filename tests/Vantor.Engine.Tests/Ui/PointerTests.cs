/*
 * Checks how presses, drags and the wheel find their node and turn into clicks, scrolling or
 * nothing. Host plays the pointer at points taken from PointOf, and Runtime, Pointer and
 * ScrollView react as frames pass. The Button helper writes a button's name to Trace when it is
 * clicked, so Trace is the record of which clicks arrived and in what order. The List helper
 * builds the scrolling lists.
 */
namespace Vantor.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_click_goes_to_the_top_most_node_and_bubbles_to_its_button()
    {
        Button(Ui, "under");
        var over = Button(Ui, "over");
        // The image on top catches the press but has no click of its own, so the click has to
        // climb to the button above it in the tree.
        Box(over, 40, 40).Add(new Image { CatchesPointer = true });

        Host.TapAt(PointOf(over));
        // A disabled button still covers what lies below it, so this tap adds nothing to Trace.
        // Only once it is inactive does the tap reach "under".
        over.Get<Button>()!.Interactable = false;
        Host.TapAt(PointOf(over));
        over.Active = false;
        Host.TapAt(PointOf(over));

        Assert.Equal(["over", "under"], Trace);
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_click_and_sliding_off_is_not()
    {
        var button = Button(Ui, "quick");
        Host.Runtime.Input.MovePointer(PointOf(button));
        Host.Runtime.Input.Press();
        // Both edges arrive before the next frame; a check of the button's state once a frame
        // would miss them.
        Host.Runtime.Input.Release();
        Host.Step(2);
        Host.Drag(PointOf(button), Vector2.Zero);
        Assert.Equal(["quick"], Trace);
    }

    [Fact]
    public void A_press_ends_without_a_click_when_the_game_is_minimised()
    {
        var button = Button(Ui, "held");
        Host.PressAt(PointOf(button));
        // Losing focus ends the press without a click, so "held" comes only from the later tap.
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetFocus(true);
        Assert.False(Pointer.IsHeld);

        Host.TapAt(PointOf(button));
        Assert.Equal(["held"], Trace);
    }

    [Fact]
    public void A_press_beside_the_screen_reaches_nothing()
    {
        var button = Button(Ui, "slid out");
        button.AnchoredPosition = new Vector2(Screen.Width, 0);
        // The point lies on the button but outside the screen, where a press must not count.
        Host.TapAt(PointOf(button));
        Assert.Empty(Trace);
    }

    [Fact]
    public void A_list_that_is_switched_off_follows_neither_the_drag_it_had_nor_the_wheel()
    {
        var list = List(Ui, vertical: true);
        var entry = Button(list.Content, "entry");
        // This makes the content 1,000 high in a view of 300, so there is room to scroll in the
        // first place.
        Box(list.Content, 300, 900);
        Host.Step();
        var start = PointOf(entry);
        Host.PressAt(start);
        // A wheel turn of 0 only moves the pointer, here 20 units with the press held, and the
        // list follows.
        Host.TurnWheel(start + new Vector2(0, 20), 0);

        list.Enabled = false;
        // Another 20 units and a turn of the wheel would both move an enabled list; the content
        // has to stay at 20.
        Host.TurnWheel(start + new Vector2(0, 40), -1);

        Assert.Equal(20, list.Content.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_springs_back_to_its_end()
    {
        var list = List(Ui, vertical: true);
        var entries = Enumerable.Range(0, 10).Select(i => Button(list.Content, $"entry {i}")).ToList();
        Host.Step();
        // The fifth entry's centre is 450 below the top, outside the view of 300, so the mask must
        // keep this tap from it.
        Host.TapAt(PointOf(entries[4]));

        Host.Drag(PointOf(entries[2]), PointOf(entries[2]) + new Vector2(0, 600));
        Host.Run(3);
        Assert.Empty(Trace);
        // Ten entries are 1,000 high, and less the view of 300 the end is at 700. The list must
        // stand there after the drag, neither short of it nor beyond.
        Assert.Equal(700, list.Content.AnchoredPosition.Y, 0.1f);

        Host.TurnWheel(PointOf(list.Node), 100);
        // A turn far past the start stops at 0.
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.1f);
    }

    /// <summary>
    /// The larger part of the movement decides: 100 sideways against 10 upwards goes to the inner,
    /// horizontal list, and the reverse to the outer one.
    /// </summary>
    [Theory]
    [InlineData(-100, 10, true)]
    [InlineData(-10, 100, false)]
    public void Of_nested_lists_the_one_along_the_drag_moves(float x, float y, bool innerMoves)
    {
        var outer = List(Ui, vertical: true);
        var inner = List(outer.Content, vertical: false);
        // Both contents are longer than their views, so either list could move, and only the
        // direction of the drag can hold one back.
        Box(outer.Content, 300, 900);
        Box(inner.Content, 900, 300);
        Host.Step();

        Host.Drag(PointOf(inner.Node), PointOf(inner.Node) + new Vector2(x, y));

        Assert.Equal((innerMoves, !innerMoves), (inner.Content.AnchoredPosition.X < -50, outer.Content.AnchoredPosition.Y > 50));
    }

    [Fact]
    public void A_fling_coasts_on_and_comes_to_rest_inside_the_list()
    {
        var list = List(Ui, vertical: true);
        var entries = Enumerable.Range(0, 30).Select(i => Button(list.Content, $"entry {i}")).ToList();
        Host.Step();

        Host.Drag(PointOf(entries[2]), PointOf(entries[2]) + new Vector2(0, 200));
        var released = list.Content.AnchoredPosition.Y;
        Host.Run(0.5f);
        var coasted = list.Content.AnchoredPosition.Y;
        Host.Run(5);
        var rest = list.Content.AnchoredPosition.Y;
        Host.Run(1);

        Assert.True(coasted > released + 50, $"It stopped at {coasted}, let go at {released}.");
        // Thirty entries of 100 less the view of 300 put the end at 2,700.
        Assert.InRange(rest, coasted, 2700);
        // The comparison is exact: after five seconds the list must be at rest and not creep on.
        Assert.Equal(rest, list.Content.AnchoredPosition.Y);
        Assert.Empty(Trace);
    }

    [Fact]
    public void Leaving_a_pressed_button_is_told_once_and_polling_sees_each_edge_in_its_frame()
    {
        var button = Button(Ui, "left");
        var exits = 0;
        button.Add(new PointerTrigger()).Add(PointerEventKind.Exit, _ => exits++);
        List<(bool, bool, bool)> polled = [];
        // Subscribed before the drag, so the first entry is the frame of the press.
        Host.Stepped += () => polled.Add((Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp));

        Host.Drag(PointOf(button), PointOf(button) + new Vector2(300, 0));

        // The exit comes as the pointer leaves the button; the release outside must not tell it
        // again.
        Assert.Equal(1, exits);
        Assert.Equal((true, true, false), polled[0]);
        Assert.Equal((false, true, false), polled[5]);
        Assert.Equal((false, false, true), polled[^1]);
        Assert.Empty(Trace);
    }

    [Fact]
    public void A_synthetic_click_needs_no_pointer_but_a_hidden_or_disabled_button_ignores_it()
    {
        var button = Button(Ui, "clicked");
        // This image covers the button and would catch a real tap, but Click does not look for
        // what lies on top.
        Box(Ui, 400, 400).Add(new Image { CatchesPointer = true });
        button.Get<Button>()!.Click();
        button.Get<Button>()!.Interactable = false;
        button.Get<Button>()!.Click();
        (button.Get<Button>()!.Interactable, button.Active) = (true, false);
        button.Get<Button>()!.Click();

        Assert.Equal(["clicked"], Trace);
    }

    /// <summary>
    /// Builds a masked view of 300 × 300 around a content that grows with its children, so entries
    /// added later set how far it scrolls.
    /// </summary>
    private static ScrollView List(Node parent, bool vertical)
    {
        var view = Box(parent, 300, 300).Add<Mask>().Node;
        var content = Box(view, 300, 300);
        // Pivot and anchors at the top left make an AnchoredPosition of 0 the start of the list;
        // it scrolls on with growing Y, or with falling X when horizontal.
        content.Pivot = content.AnchorMin = content.AnchorMax = Anchor.TopLeft;
        // The type argument is needed because the two layouts share only their base, so the
        // compiler could not infer it.
        content.Add<LayoutGroup>(vertical ? new ColumnLayout() : new RowLayout());
        content.Add(new SizeFitter { FitWidth = true, FitHeight = true });
        return view.Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
    }

    /// <summary>
    /// The side of 100 is what the scroll distances in the list tests are worked out from.
    /// </summary>
    private Node Button(Node parent, string name)
    {
        var button = Box(parent, 100, 100, name).Add<Button>();
        button.Clicked.Add(() => Trace.Add(name));
        return button.Node;
    }
}
