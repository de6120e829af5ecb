using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Tests.Desktop;

/// <summary>
/// The renderer's choices of what to paint and what to drop, against textures kept in memory, a painter that paints when
/// the test lets it and a clock that moves when the test moves it.
/// </summary>
public sealed class AtlasPolicyTests : IDisposable
{
    /// <summary>With their gutters, sixteen of them fill a block, a quarter of the page, so sixty-four fill it all.</summary>
    private const float Side = 254;

    private const int PerBlock = 16;

    private static readonly Viewport Window = Viewport.Fit(Viewport.ScreenSize);

    private readonly Textures textures = new();
    private readonly TestPainter painter = new();
    private readonly TestClock clock = new();
    private readonly List<string> reports = [];
    private readonly AtlasPolicy policy;
    private int painted;

    public AtlasPolicyTests()
    {
        policy = new AtlasPolicy(textures, painter, clock, reports.Add);

        // The first frame makes the atlas.
        policy.Prepare([], Window, complete: false);
    }

    public void Dispose() => policy.Dispose();

    [Fact]
    public void The_block_seen_longest_ago_makes_room_and_the_rest_stays()
    {
        var sets = Enumerable.Range(0, 5).Select(set => Squares(PerBlock, first: PerBlock * set)).ToArray();
        foreach (var set in sets[..4])
        {
            Show(set);
        }

        Show([.. sets[1], .. sets[3], .. sets[4]]);
        Assert.Equal(PerBlock, painted);
        Show(sets[2]);
        Assert.Equal(0, painted);
        Show(sets[0]);
        Assert.Equal(PerBlock, painted);
        Assert.Single(textures.All);
    }

    [Fact]
    public void Nothing_that_the_last_frame_shown_drew_from_is_given_up_and_a_page_in_use_gives_way_to_a_fresh_one()
    {
        // Every block holds a picture of the screen, and the window that opens over it is held for its pictures.
        var screen = ShowOneOfEveryBlock();
        var drawn = Placements(screen);
        painter.PerFrame = 0;
        Quad[] opened = [.. screen, .. Squares(PerBlock, first: 100)];
        Assert.False(policy.Prepare(opened, Window, complete: false));

        // The window's pictures are done while it is closed again: they are kept, and take nothing of the screen's.
        painter.FinishAll();
        Assert.True(policy.Prepare(screen, Window, complete: false));
        Assert.Equal(PerBlock, policy.Painted);
        Assert.Equal(drawn, Placements(screen));
        AssertPainted(screen);
        Assert.Equal(2, textures.All.Count);
        Assert.Equal(1, Show(opened));
        Assert.Equal(0, painted);

        // What the screen shows is painted anew onto the fresh page meanwhile; then the old page goes.
        painter.FinishAll();
        Show(opened);
        Assert.Equal(screen.Length, painted);
        Show(opened);
        Show(opened);
        Assert.Single(textures.All);
        AssertPainted(opened);
    }

    [Fact]
    public void A_page_opened_while_another_retires_is_let_go_once_the_screen_fits_on_one()
    {
        // The page in use retires for a window of a whole page's pictures, and while it does, the screen moved off it
        // fills the fresh page, so a third opens.
        var screen = ShowOneOfEveryBlock();
        Quad[] opened = [.. screen, .. Squares(4 * PerBlock, first: 100)];
        ShowAWhile(opened);
        Assert.Equal(2, textures.All.Count);

        // Once the window is closed, what is shown moves to the newest page and the other goes.
        Quad[] closed = [.. opened[4..8]];
        ShowAWhile(closed);
        Assert.Single(textures.All);
        Assert.Equal(0, Painted(closed));
    }

    [Fact]
    public void A_held_frame_keeps_every_picture_of_the_frame_shown_before_it()
    {
        var sets = Enumerable.Range(0, 4).Select(set => Squares(PerBlock, first: PerBlock * set)).ToArray();
        Array.ForEach(sets, set => Show(set));
        Show(sets[3]);

        var drawn = Placements(sets[3]);

        // Each held frame gets a few of its pictures. They fill the blocks seen longest ago, and then another page: the
        // window draws the frame shown before until the next is whole.
        painter.PerFrame = 4;
        Quad[] next = Squares(4 * PerBlock, first: 100);
        var frames = 1;
        for (; !policy.Prepare(next, Window, complete: false); frames++)
        {
            AssertPainted(sets[3], drawn);
        }

        Assert.Equal(4 * PerBlock / 4, frames);
        AssertPainted(sets[3], drawn);
        Assert.Equal(2, textures.All.Count);
    }

    /// <summary>
    /// A frame that lacks a picture too large to be painted while it waits is held at once, until its painting is done or
    /// the window has been held for long enough; one that lacks only small pictures waits for them.
    /// </summary>
    [Fact]
    public void A_frame_that_lacks_a_large_picture_is_held_without_waiting_for_it()
    {
        Quad[] large = [Quad(new Square("large", 400, SKColors.Red), zoom: 1), .. Squares(1)];
        Assert.False(policy.Prepare(large, Window, complete: false));
        Assert.True(policy.Prepare(Squares(2, first: 1), Window, complete: false));
        painter.FinishAll();
        Assert.True(policy.Prepare(large, Window, complete: false));

        Quad[] larger = [Quad(new Square("larger", 500, SKColors.Blue), zoom: 1)];
        Assert.False(policy.Prepare(larger, Window, complete: false));
        clock.Advance(TimeSpan.FromMilliseconds(150));
        Assert.True(policy.Prepare(larger, Window, complete: false));
    }

    [Fact]
    public void A_screen_larger_than_the_page_is_shown_at_once()
    {
        var screen = Squares(70);
        Assert.Equal(1, Show(screen));
        Assert.Equal(2, textures.All.Count);
        Assert.Equal(1, Show([.. screen, .. Squares(4, first: 70)]));

        // It keeps both pages and paints nothing more once it has moved off the one that retired.
        ShowAWhile(screen);
        Assert.Equal(0, Painted(screen));
        Assert.Equal(2, textures.All.Count);
    }

    [Fact]
    public void Letters_keep_their_size_and_a_drawing_makes_do_until_it_is_sharp()
    {
        var letter = new Square("letter", 20, SKColors.White, exact: true);
        var drawings = Enumerable.Range(0, 60).Select(i => new Square($"drawing{i}", 40, new SKColor(0, 0, (byte)i))).ToArray();
        Show([Quad(letter, zoom: 1), .. drawings.Select(drawing => Quad(drawing, zoom: 1))]);

        // The letter is painted at its new size before the frame is shown; the drawings are shown from their smaller
        // paintings until the sharper ones are done.
        Quad[] closer = [Quad(letter, zoom: 2), .. drawings.Select(drawing => Quad(drawing, zoom: 3))];
        Assert.Equal(1, Show(closer));
        Assert.Equal(2, policy.Found(0)!.Value.PixelsPerUnit);
        Assert.All(closer.Skip(1), (_, i) => Assert.Equal(1, policy.Found(i + 1)!.Value.PixelsPerUnit));

        painter.FinishAll();
        Assert.Equal(1, Show(closer));
        Assert.All(closer.Skip(1), (_, i) => Assert.Equal(2.8f, policy.Found(i + 1)!.Value.PixelsPerUnit));
    }

    [Fact]
    public void A_frame_keeps_to_its_time_shows_nothing_unpainted_and_is_held_a_tenth_of_a_second_at_most()
    {
        painter.PerFrame = 5;
        var screen = Squares(40);
        var frames = 1;
        for (; !policy.Prepare(screen, Window, complete: false); frames++)
        {
            Assert.Equal(5, policy.Painted);
            Assert.Equal(frames, policy.HeldFrames);
            clock.Advance(TimeSpan.FromMilliseconds(30));
        }

        // Held since the first frame: the fifth is more than 100 ms later, and waits for the rest.
        Assert.Equal(5, frames);
        Assert.Equal(0, policy.HeldFrames);
        AssertPainted(screen);
    }

    [Fact]
    public void What_a_batch_of_paintings_left_free_is_given_back_once_its_last_painting_is_taken()
    {
        // The first frame takes a part of the batch, and the second the rest.
        painter.PerFrame = 5;
        var screen = Squares(8);
        Assert.False(policy.Prepare(screen, Window, complete: false));
        Assert.Equal(0, painter.Settled);
        Assert.True(policy.Prepare(screen, Window, complete: false));
        Assert.Equal(1, painter.Settled);

        // A frame that paints nothing gives nothing back.
        Assert.True(policy.Prepare(screen, Window, complete: false));
        Assert.Equal(1, painter.Settled);
    }

    [Fact]
    public void A_picture_that_fails_to_paint_is_reported_once_and_left_out_and_closing_still_lets_go_of_every_texture()
    {
        var broken = new Square("broken", 40, SKColors.Red, fails: true);
        Quad[] screen = [Quad(broken, zoom: 1), .. Squares(3), Quad(broken, zoom: 3)];
        Assert.True(policy.Prepare(screen, Window, complete: false));
        Assert.Null(policy.Found(0));
        Assert.Null(policy.Found(4));
        AssertPainted(screen[1..4], Placements(screen)[1..4]);
        Assert.True(policy.Prepare(screen, Window, complete: true));
        Assert.Single(reports);
        Assert.Contains("broken", reports[0], StringComparison.Ordinal);

        // Closing waits for what is being painted, a failed painting among it, and still deletes every texture.
        painter.PerFrame = 0;
        var another = new Square("another", 40, SKColors.Red, fails: true);
        Assert.False(policy.Prepare([Quad(another, zoom: 1)], Window, complete: false));
        policy.Dispose();
        Assert.Empty(textures.All);
    }

    [Fact]
    public void A_press_made_while_a_frame_is_held_is_dropped_with_its_release()
    {
        var taps = new HeldFrameTaps();
        Assert.True(taps.Press());

        // A release of a press that reached the game goes on to it, held or not.
        taps.IsHeld = true;
        Assert.True(taps.Release());
        Assert.False(taps.Press());
        taps.IsHeld = false;
        Assert.False(taps.Release());
        Assert.True(taps.Press());
        Assert.True(taps.Release());
    }

    [Fact]
    public void A_photograph_shows_what_the_window_shows_once_every_picture_is_painted()
    {
        var (near, far) = (new Square("near", 60, SKColors.Red), new Square("far", 60, SKColors.Blue));
        Show(Squares(4 * PerBlock, first: 100));
        Show([Quad(near, zoom: 2), Quad(far, zoom: 1)]);

        // The new squares take the room of those that were shown before.
        Quad[] photograph = [Quad(near, zoom: 1), Quad(far, zoom: 3), .. Squares(20, first: 1)];
        painter.PerFrame = 0;
        Assert.True(policy.Prepare(photograph, Window, complete: true));
        AssertPainted(photograph);
        var taken = photograph.Select((_, i) => policy.Found(i)).ToArray();

        // The sharper painting serves as it is, and the blurred one that the window would make do with meanwhile does not.
        Assert.Equal(2, taken[0]!.Value.PixelsPerUnit);
        Assert.Equal(2.8f, taken[1]!.Value.PixelsPerUnit);
        Assert.Equal(1, Show(photograph));
        Assert.Equal(taken, photograph.Select((_, i) => policy.Found(i)));
    }

    [Theory]
    [InlineData("opaque", true, true)]
    [InlineData("rounded", true, false)]
    [InlineData("translucent", false, false)]
    [InlineData("additive", false, false)]
    public void An_opaque_quad_hides_what_lies_wholly_beneath_it(string cover, bool hidesTheMiddle, bool hidesTheCorner)
    {
        Picture over = cover == "rounded"
            ? Sprite.FromBoxes("rounded", new Vector2(Side), default, new BoxLayer(Color.White, Radius: 40))
            : new Square("over", Side, SKColors.Green);
        var brush = new Brush(over, cover == "translucent" ? Color.White.WithAlpha(0.99f) : Color.White)
        {
            Additive = cover == "additive",
        };
        var under = new Square("under", 20, SKColors.Red);
        Quad[] screen =
        [
            Moved(Quad(under, zoom: 1), new Vector2(140)), Moved(Quad(under, zoom: 1), new Vector2(4)),
            Moved(Quad(under, zoom: 1), new Vector2(290)), Quad(over, zoom: 1) with { Brush = brush },
        ];
        Show(screen);

        var hidden = new bool[screen.Length];
        new Occlusion().Find(screen, policy.Found, Window, Viewport.ScreenSize, hidden);
        Assert.Equal([hidesTheMiddle, hidesTheCorner, false, false], hidden);
    }

    /// <summary>
    /// A large quad that opaque ones in front of it hide in part is drawn as the pieces that show, each drawing its part of
    /// the picture as the whole would; of one that covers hide together, only the seam between them is left.
    /// </summary>
    [Fact]
    public void What_covers_hide_of_a_large_quad_is_cut_away()
    {
        var screen = Viewport.ScreenSize;
        var backdrop = Quad(new Square("backdrop", screen.X, SKColors.Red), zoom: 1) with
        {
            A = new Corner(new Vector2(0, screen.Y), Vector2.Zero),
            B = new Corner(screen, Vector2.UnitX),
            C = new Corner(new Vector2(screen.X, 0), Vector2.One),
            D = new Corner(Vector2.Zero, Vector2.UnitY),
        };
        var (top, bottom) = (new Square("top", 100, SKColors.Blue), new Square("bottom", 100, SKColors.Green));
        // Past the window's edges, as far as a texel of theirs reaches.
        var (left, right, above, below) = (-20f, screen.X + 20, screen.Y + 20, -20f);
        Quad[] halves =
        [
            backdrop,
            backdrop with
            {
                Brush = new Brush(top, Color.White),
                A = backdrop.A with { Position = new Vector2(left, above) }, B = backdrop.B with { Position = new Vector2(right, above) },
                C = backdrop.C with { Position = new Vector2(right, 500) }, D = backdrop.D with { Position = new Vector2(left, 500) },
            },
            backdrop with
            {
                Brush = new Brush(bottom, Color.White),
                A = backdrop.A with { Position = new Vector2(left, 500) }, B = backdrop.B with { Position = new Vector2(right, 500) },
                C = backdrop.C with { Position = new Vector2(right, below) }, D = backdrop.D with { Position = new Vector2(left, below) },
            },
        ];
        Show(halves);
        var occlusion = new Occlusion();
        var hidden = new bool[halves.Length];
        occlusion.Find(halves, policy.Found, Window, screen, hidden);
        Assert.Equal([false, false, false], hidden);
        var seam = Assert.Single(occlusion.Pieces);
        Assert.Equal(0, seam.Index);

        // Where each half blends into the gutter of its picture, a texel of it, and two pixels more on each side.
        var texels = ((above - 500) / top.Bounds.Height) + ((500 - below) / bottom.Bounds.Height);
        Assert.Equal(texels + 4, WindowRect(seam.Piece).Max.Y - WindowRect(seam.Piece).Min.Y, 2);
        Assert.Equal(screen.X, WindowRect(seam.Piece).Max.X - WindowRect(seam.Piece).Min.X, 3);

        var (frame, offset) = (new Square("frame", 400, SKColors.Gray), new Vector2(100, 400));
        Quad[] framed = [Moved(Quad(frame, zoom: 1), offset), Moved(Quad(new Square("paper", 200, SKColors.White), zoom: 1), offset + new Vector2(100))];
        Show(framed);
        occlusion.Find(framed, policy.Found, Window, screen, hidden);
        Assert.Equal([false, false], hidden[..2]);
        var pieces = occlusion.Pieces.Select(piece => piece.Piece).ToArray();
        Assert.All(occlusion.Pieces, piece => Assert.Equal(0, piece.Index));
        Assert.InRange(pieces.Length, 2, 4);
        foreach (var corner in pieces.SelectMany(piece => new[] { piece.A, piece.B, piece.C, piece.D }))
        {
            var source = new Vector2((corner.Position.X - offset.X) / 400, 1 - ((corner.Position.Y - offset.Y) / 400));
            Assert.True(Vector2.Distance(source, corner.Source) < 1e-4f, $"{corner} draws from {source} in the whole quad");
        }

        // Every pixel of the frame is drawn once, by a piece or by the paper, and the pieces reach into the paper no further
        // than where it blends into its gutter, a texel, and two pixels.
        var paper = WindowRect(framed[1]);
        for (var y = 0; y < 400; y += 3)
        {
            for (var x = 0; x < 400; x += 3)
            {
                var pixel = WindowRect(framed[0]).Min + new Vector2(x + 0.5f, y + 0.5f);
                var drawnBy = pieces.Count(piece => Contains(WindowRect(piece), pixel));
                var underPaper = Contains((paper.Min + new Vector2(3), paper.Max - new Vector2(3)), pixel);
                Assert.True(underPaper ? drawnBy == 0 : drawnBy == 1 || Contains(paper, pixel), $"{pixel} is drawn by {drawnBy} pieces");
            }
        }

        static (Vector2 Min, Vector2 Max) WindowRect(Quad quad)
        {
            var (one, other) = (Window.ToWindow(quad.A.Position), Window.ToWindow(quad.C.Position));
            return (Vector2.Min(one, other), Vector2.Max(one, other));
        }

        static bool Contains((Vector2 Min, Vector2 Max) rect, Vector2 point) =>
            point.X > rect.Min.X && point.X < rect.Max.X && point.Y > rect.Min.Y && point.Y < rect.Max.Y;
    }

    /// <summary>
    /// The GPU is started on a frame once, as soon as nearly a screen of it is batched, and not at its last quad: that one
    /// is handed over with the frame anyway.
    /// </summary>
    [Theory]
    [InlineData("backdrop", -1)]
    [InlineData("backdrop hud hud", 0)]
    [InlineData("hud backdrop hud", 1)]
    [InlineData("covered-backdrop hud backdrop hud", 2)]
    [InlineData("hud hud hud", -1)]
    [InlineData("half half hud", 1)]
    public void The_GPU_starts_on_a_frame_once_a_screen_of_it_is_batched(string frame, int handedOverAfter)
    {
        var screen = Viewport.ScreenSize;
        var quads = frame.Split(' ').Select(kind => kind switch
        {
            "hud" => Quad(new Square("hud", 100, SKColors.Blue), zoom: 1),
            "half" => Quad(new Square("half", screen.X, SKColors.Red), zoom: 1) with
            {
                A = new Corner(new Vector2(0, screen.Y / 2), Vector2.Zero),
                B = new Corner(new Vector2(screen.X, screen.Y / 2), Vector2.UnitX),
                C = new Corner(new Vector2(screen.X, 0), Vector2.One),
            },
            _ => Quad(new Square("backdrop", screen.X, SKColors.Red), zoom: 1) with
            {
                A = new Corner(new Vector2(0, screen.Y), Vector2.Zero),
                B = new Corner(screen, Vector2.UnitX),
                C = new Corner(new Vector2(screen.X, 0), Vector2.One),
            },
        }).ToArray();
        var hidden = frame.Split(' ').Select(kind => kind.StartsWith("covered", StringComparison.Ordinal)).ToArray();

        Assert.Equal(handedOverAfter, Renderer.HandOverAfter(quads, hidden));
    }

    private static Quad Moved(Quad quad, Vector2 by) => quad with
    {
        A = quad.A with { Position = quad.A.Position + by },
        B = quad.B with { Position = quad.B.Position + by },
        C = quad.C with { Position = quad.C.Position + by },
        D = quad.D with { Position = quad.D.Position + by },
    };

    private static Quad[] Squares(int count, int first = 0) =>
    [
        .. Enumerable.Range(first, count)
            .Select(i => Quad(new Square($"square{i}", Side, new SKColor((byte)(i * 37), (byte)(i * 11), (byte)i)), zoom: 1)),
    ];

    private static Quad Quad(Picture picture, float zoom)
    {
        var size = picture.Bounds.Size * zoom;
        return new Quad(
            new Brush(picture, Color.White), zoom, new Corner(new Vector2(0, size.Y), Vector2.Zero),
            new Corner(size, Vector2.UnitX), new Corner(new Vector2(size.X, 0), Vector2.One), new Corner(Vector2.Zero, Vector2.UnitY));
    }

    /// <summary>
    /// Shows a screen as the window would, frame after frame until it can, and answers how many frames that took. Counts
    /// the pictures painted meanwhile.
    /// </summary>
    private int Show(Quad[] screen)
    {
        var frames = 1;
        painted = 0;
        while (!policy.Prepare(screen, Window, complete: false))
        {
            painted += policy.Painted;
            Assert.True(++frames < 1000, "the screen was held back for good");
            painter.FinishAll();
        }

        painted += policy.Painted;

        AssertPainted(screen);
        return frames;
    }

    /// <summary>Fills every block of the page, and shows a screen of one picture from each.</summary>
    private Quad[] ShowOneOfEveryBlock()
    {
        var sets = Enumerable.Range(0, 4).Select(set => Squares(PerBlock, first: PerBlock * set)).ToArray();
        Array.ForEach(sets, set => Show(set));
        Quad[] screen = [.. sets.Select(set => set[0])];
        Show(screen);
        return screen;
    }

    /// <summary>Shows a screen for a few frames, while the painter's threads finish what the frames begin.</summary>
    private void ShowAWhile(Quad[] screen)
    {
        for (var i = 0; i < 5; i++)
        {
            Show(screen);
            painter.FinishAll();
        }
    }

    /// <summary>Shows a screen once more, and answers how many pictures that painted.</summary>
    private int Painted(Quad[] screen)
    {
        Show(screen);
        return painted;
    }

    private Placement[] Placements(Quad[] screen) =>
        [.. screen.Select((_, i) => policy.Found(i) ?? default)];

    /// <summary>
    /// Each quad points at a place that holds just its own picture, painted at the resolution of that place: where the
    /// prepared frame found it, or where an earlier one did.
    /// </summary>
    private void AssertPainted(Quad[] screen, Placement[]? placements = null)
    {
        placements ??= Placements(screen);
        for (var i = 0; i < screen.Length; i++)
        {
            var placement = placements[i];
            Assert.True(placement.Texture != 0, $"quad {i} has no picture");
            var rendition = new Rendition(screen[i].Brush.Picture, PictureLook.Plain, placement.PixelsPerUnit);
            using var expected = rendition.Paint();
            var texture = textures.All[placement.Texture];
            var corner = Vector2.Round(
                (placement.Origin * new Vector2(texture.Width, texture.Height)) - (rendition.Picture.Bounds.Min * rendition.Scale)
                + rendition.Area.Min);
            using var shown = new SKBitmap(expected.Info);
            Assert.True(texture.ExtractSubset(shown, SKRectI.Create((int)corner.X, (int)corner.Y, expected.Width, expected.Height)));
            Assert.True(expected.GetPixelSpan().SequenceEqual(shown.Copy().GetPixelSpan()), $"{rendition.Picture.Name} is not painted");
        }
    }

    private sealed class Square(string name, float side, SKColor color, bool exact = false, bool fails = false)
        : Picture(name, new Rect(0, 0, side, side))
    {
        public override bool SnapsToPixels => exact;

        public override void Paint(SKCanvas canvas)
        {
            if (fails)
            {
                throw new InvalidOperationException("the picture cannot be painted");
            }

            canvas.DrawColor(color);
        }
    }

    /// <summary>Paints when a frame waits, as many as it is told; everything, when the frame waits for all.</summary>
    private sealed class TestPainter : IPainter
    {
        private readonly List<(Rendition Rendition, TaskCompletionSource<Painting> Painting)> started = [];

        public int PerFrame { get; set; } = int.MaxValue;

        public Task<Painting> Start(Rendition rendition)
        {
            var painting = new TaskCompletionSource<Painting>();
            started.Add((rendition, painting));
            return painting.Task;
        }

        /// <summary>How often every painting begun had been taken.</summary>
        public int Settled { get; private set; }

        public void Settle() => Settled++;

        public void Wait(IReadOnlyList<Task<Painting>> paintings, TimeSpan time)
        {
            var left = time == Timeout.InfiniteTimeSpan ? int.MaxValue : PerFrame;
            foreach (var painting in paintings.Where(painting => !painting.IsCompleted).Take(left).ToList())
            {
                Finish(started.FindIndex(entry => entry.Painting.Task == painting));
            }
        }

        /// <summary>Ends every painting begun, as the painter's threads would meanwhile.</summary>
        public void FinishAll()
        {
            while (started.Count > 0)
            {
                Finish(0);
            }
        }

        private void Finish(int index)
        {
            var (rendition, painting) = started[index];
            started.RemoveAt(index);
            try
            {
                painting.SetResult(Painting.Of(rendition));
            }
            catch (InvalidOperationException failure)
            {
                painting.SetException(failure);
            }
        }
    }

    private sealed class TestClock : TimeProvider
    {
        private long now;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => now;

        public void Advance(TimeSpan time) => now += time.Ticks;
    }

    private sealed class Textures : ITextureStore
    {
        private uint next = 1;

        public Dictionary<uint, SKBitmap> All { get; } = [];

        public uint Create(SKBitmap? pixels, int side = 0)
        {
            var texture = pixels?.Copy() ?? new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (pixels is null)
            {
                texture.Erase(SKColors.Transparent);
            }

            All[next] = texture;
            return next++;
        }

        public void Update(uint texture, int x, int y, SKBitmap pixels)
        {
            var page = All[texture];
            for (var row = 0; row < pixels.Height; row++)
            {
                pixels.GetPixelSpan().Slice(row * pixels.RowBytes, pixels.Width * 4)
                    .CopyTo(page.GetPixelSpan()[(((y + row) * page.RowBytes) + (x * 4))..]);
            }
        }

        public void Flush()
        {
        }

        public void Delete(uint texture)
        {
            All[texture].Dispose();
            All.Remove(texture);
        }
    }
}
