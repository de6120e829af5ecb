/*
 * Puts one widget at a time on a bare Stage, drives it with taps, holds and passing time, and
 * compares what it shows or reports. Stage.Show adds the node and steps one frame, so the widget
 * is in place before a test touches it. Nothing moves by itself after that: time passes only
 * through the stage's calls, which is why the tests can expect exact counts and positions.
 */
using static Vantor.Kit;

namespace Vantor.Tests.Core;

public sealed class WidgetTests : IDisposable
{
    private readonly Stage stage = Stage.Start();

    /// <summary>
    /// The buttons shown without a position stand here, so a tap at this point hits them.
    /// </summary>
    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A hold shorter than half a second is one click. At 0.93 s there are four, at 0.6, 0.7, 0.8
    /// and 0.9 s, and letting go adds none. Past two seconds each frame clicks, so the count for 3
    /// s depends on the frame length and is given as a range.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 1)]
    [InlineData(0.93f, 4, 4)]
    [InlineData(3, 70, 77)]
    public void A_held_button_repeats_ever_faster_and_still_takes_a_synthetic_click(float seconds, int least, int most)
    {
        var button = MyToolMgr.ChangeLongPressBtn(stage.Show(Btn("", ButtonKind.Buy, 200, 100)).Get<Button>()!);
        var (clicks, stops) = (0, 0);
        button.Clicked.Add(() => clicks++);
        button.stopPress += () => stops++;

        stage.TapAt(Middle, seconds);
        Assert.InRange(clicks, least, most);
        Assert.Equal(1, stops);

        clicks = 0;
        // A click raised by code, with no press behind it, must still count once after the button
        // has been held.
        button.Click();
        Assert.Equal(1, clicks);
    }

    // What hears the end of a press sees every click of it: a tap's click comes first, and a guide's click ends as a tap.
    [Theory]
    [InlineData(0.3f, "c|")]
    [InlineData(0.93f, "cccc|")]
    [InlineData(null, "c|")]
    public void A_press_ends_after_its_clicks(float? seconds, string expected)
    {
        var button = MyToolMgr.ChangeLongPressBtn(stage.Show(Btn("", ButtonKind.Buy, 200, 100)).Get<Button>()!);
        var heard = "";
        button.Clicked.Add(() => heard += "c");
        button.stopPress += () => heard += "|";

        // Null stands for a click raised by code instead of a press.
        if (seconds is { } held)
        {
            stage.TapAt(Middle, held);
        }
        else
        {
            button.Click();
        }

        // One more frame, so that an end of press which follows the click a little later is still
        // heard.
        stage.Step();
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_hold_is_counted_from_the_frame_of_the_press()
    {
        // A sixteenth has an exact binary form, so adding up frames gives no rounding error at the
        // limits of half a second and two seconds.
        stage.FrameTime = 1 / 16f;
        var button = MyToolMgr.ChangeLongPressBtn(stage.Show(Btn("", ButtonKind.Buy, 200, 100)).Get<Button>()!);
        // Declared outside the loop because the click handler reads it to note the frame in which
        // it was called.
        var frame = 0;
        List<int> clicks = [];
        button.Clicked.Add(() => clicks.Add(frame));

        // The press falls in frame 0, so half a second is frame 8 and two seconds frame 32. The
        // clicks expected are on the even frames from 10 to 32, then on each frame from 33 to 40.
        stage.PressAt(Middle);
        for (frame = 1; frame <= 40; frame++)
        {
            stage.Step();
        }

        stage.Release();

        // Past half a second, every 0.1 s, which at this frame length is every other frame; past two seconds, every frame.
        Assert.Equal([.. Enumerable.Range(5, 12).Select(k => 2 * k), .. Enumerable.Range(33, 8)], clicks);
    }

    /// <summary>
    /// The expected text has one mark for each glyph, x in the link and a dot outside it. Spaces,
    /// tags, line breaks and zero-width spaces have no glyph: "Golden Coins of Old" gives 6 + 5 + 2
    /// + 3 = 16 marks.
    /// </summary>
    [Theory]
    [InlineData("<b>Get</b> <href=coin>Golden Coins of Old</href> now", "...xxxxxxxxxxxxxxxx...")]
    [InlineData("A\u200bB <href=coin>Golden Coins of Old</href>\u200bC", "..xxxxxxxxxxxxxxxx.")]
    [InlineData("Get <href=coin>Golden\nCoins of Old</href> now", "...xxxxxxxxxxxxxxxx...")]
    [InlineData("Get <href=coin><b>Golden</b> Coins of Old</href> now", "...xxxxxxxxxxxxxxxx...")]
    public void Only_the_link_of_a_text_takes_taps_on_each_of_its_lines(string marked, string expected)
    {
        var text = stage.Show(LinkText("", 30, 220, 300)).Get<HyperlinkText>()!;
        text.Text = marked;
        var taps = "";
        text.onHyperlinkClick += _ => taps = taps[..^1] + "x";
        var glyphs = text.Glyphs.ToList();
        foreach (var glyph in glyphs)
        {
            // The dot goes in before the tap, because the link's handler replaces the last mark
            // with an x. A tap that hits no link leaves the dot.
            taps += ".";
            stage.TapAt(Screen.FromUi(text.Node.ToWorld(new Vector3(glyph.Rect.Center, 0))));
        }

        Assert.Equal(expected, taps);
        // Both glyphs belong to the link in all the rows, one near its start and one near its end.
        // A higher line for the second proves that the link really was broken over two lines.
        Assert.True(glyphs[^4].Line > glyphs[3].Line);
    }

    /// <summary>
    /// Spaces and understood tags have no vertices. In the first row "Get" takes 3 x 4 = 12 and
    /// "Gold Coin" 8 x 4 = 32, so the link runs from 12 to 44. A tag with a space in its name or
    /// with no name is shown as plain text and counts: "&lt;href=a b&gt;x&lt;/href&gt;" has 17
    /// glyphs, so the link after it starts at 68.
    /// </summary>
    [Theory]
    [InlineData("Get <href=''>Gold Coin</href> now", "Get Gold Coin now", "''", 12, 44)]
    [InlineData("<b>Get</b>\n<color=#FFFFFF>all</color> <href=a>of it</href>", "<b>Get</b>\n<color=#FFFFFF>all</color> of it", "a", 24, 40)]
    [InlineData("<href=first>a b</href> and <href=next>c</href>", "a b and c", "next", 20, 24)]
    [InlineData("Get <href=a>of\nit</href> now", "Get of\nit now", "a", 12, 28)]
    [InlineData("<href=a><color=#FFFFFF>of</color> <i>it</i></href> now", "<color=#FFFFFF>of</color> <i>it</i> now", "a", 0, 16)]
    [InlineData("<href=a b>x</href> <href=c>d</href>", "<href=a b>x</href> d", "c", 68, 72)]
    [InlineData("<href=>x</href> <href=a>y and <href=b>z</href>", "<href=>x</href> y and <href=b>z", "a", 60, 112)]
    public void A_link_spans_four_vertices_for_each_glyph_before_and_in_it(string marked, string shown, string name, int start, int end)
    {
        var text = stage.Show(LinkText("", 30, 400, 300)).Get<HyperlinkText>()!;
        text.Text = marked;
        Assert.Equal(shown, text.OutputText);
        // Checks the last link only, so the row with two links expects "next".
        Assert.Equal(new HyperlinkInfo(name, start, end), text.HrefInfos[^1]);
    }

    [Fact]
    public void A_panel_slides_once_and_turns_back_from_the_far_end()
    {
        // The panel's home is at 50 and its way out is -300, which puts the far end at -250.
        var panel = new BaseMovePanel(stage.Show(Group("", 100, 100).At(0, 50)), new Vector3(0, -300, 0));
        panel.Show(true, anim: true);
        stage.Run(0.2f);
        // Asking again halfway must not start the slide anew: 0.2 s and 0.1 s together are enough
        // to be home and at rest.
        panel.Show(true, anim: true);
        stage.Run(0.1f);
        Assert.Equal((false, 50), (panel.inMove, panel.ItemGO.AnchoredPosition.Y));

        panel.Show(false, anim: true);
        stage.Run(0.1f);
        panel.Show(true, anim: true);
        // Turning back in the middle of hiding starts again from the far end, not from where the
        // panel happens to be.
        Assert.Equal(-250, panel.ItemGO.AnchoredPosition.Y);
        panel.Show(false, anim: false);
        // Time passes after the sudden hide to show that the slide it cut off neither moves the
        // panel nor brings it back.
        stage.Run(0.5f);
        Assert.Equal((false, -250), (panel.ItemGO.Active, panel.ItemGO.AnchoredPosition.Y));
    }

    [Fact]
    public void A_copied_button_greys_out_and_comes_back()
    {
        var cost = Text("cost", 24, 100, 30).Tinted(Palette.Gold).Greyable();
        var original = stage.Show(Btn("", ButtonKind.Buy, 200, 100, cost).Greyable());
        // The look is built on the copy, so the cloned nodes must bring along what they need for
        // greying out.
        var copy = original.Clone(original.Parent!);
        var look = new StateLook(copy);
        // Reads the copy again on each call: its surface, and whether the price still has its gold
        // colour.
        var shown = () => (copy.Get<Image>()!.Sprite, copy.FindInChildren<Label>()!.Color == Palette.Gold);

        look.Set(false);
        Assert.Equal((Surfaces.Button(ButtonKind.Disabled), false), shown());
        look.Set(true);
        Assert.Equal((Surfaces.Button(ButtonKind.Buy), true), shown());
    }

    [Fact]
    public void A_number_counts_up_unless_the_step_is_small_or_the_first()
    {
        var label = stage.Show(Text("", 24, 100, 30)).Get<Label>()!;
        var counter = label.Node.Add<AnimText>();
        counter.SetTarget(100);
        counter.SetTarget(102);
        // No frame has run since the targets were set, so both the first number and the small step
        // from 100 to 102 must be shown at once.
        Assert.Equal("102", label.Text);

        counter.SetTarget(202);
        stage.Run(0.25f);
        // The step of 100 takes about half a second, so a quarter of a second in the label is near
        // 102 + 50 = 152.
        Assert.InRange(int.Parse(label.Text), 145, 155);
        stage.Run(0.3f);
        Assert.Equal("202", label.Text);
    }

    [Fact]
    public void A_figure_of_eight_runs_clockwise_on_the_left_and_back_on_the_right()
    {
        var node = stage.Show(Group(""));
        node.Add(new DrawCircleProxy { speed = 90 });
        // At a speed of 90 each second covers a quarter of a circle, so these are the four quarter
        // points of the left circle and then of the right, both of radius 50 and meeting at the
        // origin.
        foreach (var (x, y) in new[] { (-50, -50), (-100, 0), (-50, 50), (0, 0), (50, -50), (100, 0), (50, 50), (0, 0) })
        {
            stage.Run(1);
            Assert.InRange(Vector2.Distance(new Vector2(x, y), node.AnchoredPosition), 0, 2);
        }
    }

    [Fact]
    public void The_manual_grid_centres_its_columns_and_closes_gaps()
    {
        var grid = new LayoutGroupProxy();
        // Three columns of 100 with gaps of 10 take 320 of the 330. The fifth view is the middle
        // one of the second row, at x 0 and y -150, half a cell below the first row's 100.
        grid.Init(330, new Vector2(100), new Vector2(10, 0));
        var views = Enumerable.Range(0, 5).Select(_ => Group("")).ToList();
        views.ForEach(grid.AddView);
        Assert.Equal(new Vector3(0, -150, 0), views[4].LocalPosition);
        // The views behind the gap each move up one place, so the fifth becomes the fourth: first
        // column, x -110, still in the second row.
        grid.RemoveView(views[0]);
        Assert.Equal(new Vector3(-110, -150, 0), views[4].LocalPosition);
    }
}
