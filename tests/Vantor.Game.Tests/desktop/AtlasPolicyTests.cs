using System.Diagnostics;
using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Tests.Desktop;

/// <summary>The renderer's choices of what to paint and what to drop, against textures kept in memory.</summary>
public sealed class AtlasPolicyTests : IDisposable
{
    /// <summary>With their gutters, sixteen of them fill a quarter of the page, so sixty-four fill it all.</summary>
    private const float Side = 254;

    private const int PerQuarter = 16;

    /// <summary>Longer than a frame may spend on painting.</summary>
    private const int PaintMs = 10;

    private static readonly Viewport Window = Viewport.Fit(Viewport.ScreenSize);

    private readonly Textures textures = new();
    private readonly AtlasPolicy policy;
    private int painted;

    public AtlasPolicyTests()
    {
        policy = new AtlasPolicy(textures);

        // The first frame makes the atlas, and paints all that it shows.
        policy.Prepare([], Window, complete: false);
    }

    public void Dispose() => policy.Dispose();

    [Fact]
    public void The_page_is_packed_as_one_until_it_is_full_and_then_gives_up_a_quarter_with_all_that_reaches_into_it()
    {
        // A row runs across the whole page; the bar lies across the first two quarters.
        var bar = new Square("bar", Side, SKColors.Yellow, width: (2 * Side) + 2);
        Quad[] page = [.. Squares(3, first: 100), Quad(bar, zoom: 1), .. Squares(3 + (7 * 8), first: 103)];
        Assert.True(policy.Prepare(page, Window, complete: true));
        AssertPainted(page);
        Assert.Equal(new Vector2(769, 1), policy.PlacementOf(3, page[3]).Origin * 2048);
        Assert.Equal(new Vector2(1281, 1), policy.PlacementOf(4, page[4]).Origin * 2048);

        // The first quarter is given up to the new squares; what reaches into the second is kept, and the bar is not.
        Show(Squares(PerQuarter));
        Assert.Equal(PerQuarter, painted);
        Show(page[4..7]);
        Assert.Equal(0, painted);
        Show([Quad(bar, zoom: 1)]);
        Assert.Equal(1, painted);
    }

    [Fact]
    public void The_quarter_shown_longest_ago_makes_room_and_the_rest_stays()
    {
        FillThePageOnce();
        var sets = Enumerable.Range(0, 5).Select(set => Squares(PerQuarter, first: PerQuarter * set)).ToArray();
        foreach (var set in sets[..4])
        {
            Show(set);
        }

        Show([.. sets[1], .. sets[3], .. sets[4]]);
        Assert.Equal(PerQuarter, painted);
        Assert.False(policy.EmptiedThePage);

        Show(sets[2]);
        Assert.Equal(0, painted);
        Show(sets[0]);
        Assert.Equal(PerQuarter, painted);
    }

    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(PerQuarter + 1, true, 1)]
    public void After_a_quarter_or_the_page_is_emptied_everything_on_screen_is_painted_again(
        int added, bool emptiesThePage, int frames)
    {
        FillThePageOnce();
        var sets = Enumerable.Range(0, 4).Select(set => Squares(PerQuarter, first: PerQuarter * set)).ToArray();
        foreach (var set in sets)
        {
            Show(set);
        }

        // A picture from every quarter is on the screen. One quarter may go in a frame, and then the whole page.
        Assert.Equal(frames, Show([.. sets.Select(set => set[0]), .. Squares(added, first: 4 * PerQuarter)]));
        Assert.Equal(emptiesThePage, policy.EmptiedThePage);
    }

    [Fact]
    public void A_screen_larger_than_the_page_is_still_shown()
    {
        // What does not fit is painted as it is drawn, in the place of what was drawn before it.
        var screen = Squares(70);
        Show(screen);
        Show([.. screen, .. Squares(4, first: 70)]);
    }

    [Fact]
    public void Letters_keep_their_size_and_a_drawing_makes_do_until_it_is_sharp()
    {
        var letter = new Square("letter", 20, SKColors.White, exact: true);
        var drawings = Enumerable.Range(0, 60).Select(i => new Square($"slow{i}", 40, new SKColor(0, 0, (byte)i), PaintMs))
            .ToArray();
        Show([Quad(letter, zoom: 1), .. drawings.Select(drawing => Quad(drawing, zoom: 1))]);

        // The drawings use up the frame's time, and they can be shown from their smaller paintings meanwhile.
        Quad[] closer = [Quad(letter, zoom: 2), .. drawings.Select(drawing => Quad(drawing, zoom: 3))];
        Assert.InRange(Show(closer), 1, 3);
        Assert.Equal(2, policy.PlacementOf(0, closer[0]).PixelsPerUnit);
        Assert.Contains(closer.Skip(1), quad => policy.PlacementOf(Array.IndexOf(closer, quad), quad).PixelsPerUnit == 1);

        for (var frame = 0; frame < 200 && closer.Skip(1).Any(quad => !IsSharp(quad)); frame++)
        {
            Assert.Equal(1, Show(closer));
            Thread.Sleep(5);
        }

        Assert.All(closer.Skip(1), quad => Assert.True(IsSharp(quad)));

        bool IsSharp(Quad quad) => policy.PlacementOf(Array.IndexOf(closer, quad), quad).PixelsPerUnit > 2;
    }

    [Fact]
    public void A_frame_keeps_to_its_time_and_shows_nothing_unpainted()
    {
        const int Count = 40;
        var slow = Enumerable.Range(0, Count).Select(i => new Square($"slow{i}", 40, new SKColor((byte)i, 0, 0), PaintMs));
        var screen = slow.Select(square => Quad(square, zoom: 1)).ToArray();

        var clock = Stopwatch.StartNew();
        Assert.False(policy.Prepare(screen, Window, complete: false));
        Assert.InRange(policy.Painted, 0, Count - 1);
        Assert.True(clock.ElapsedMilliseconds < Count * PaintMs / 2, $"the frame took {clock.ElapsedMilliseconds} ms");

        // The frames that are held back last a tenth of a second at most, and the one that is shown has everything.
        clock.Restart();
        while (!policy.Prepare(screen, Window, complete: false))
        {
            Assert.True(clock.ElapsedMilliseconds < Count * PaintMs, $"held back for {clock.ElapsedMilliseconds} ms");
        }

        AssertPainted(screen);
    }

    [Fact]
    public void A_photograph_shows_what_the_window_shows_once_every_picture_is_painted()
    {
        var (near, far) = (new Square("near", 60, SKColors.Red), new Square("far", 60, SKColors.Blue));
        Show(Squares(4 * PerQuarter, first: 100));
        Show([Quad(near, zoom: 2), Quad(far, zoom: 1)]);

        // The new squares take the room of those that were shown before: the page gives up quarters meanwhile.
        Quad[] photograph = [Quad(near, zoom: 1), Quad(far, zoom: 3), .. Squares(20, first: 1)];
        Assert.True(policy.Prepare(photograph, Window, complete: true));
        AssertPainted(photograph);
        var taken = photograph.Select((quad, i) => policy.PlacementOf(i, quad)).ToArray();

        // The sharper painting serves as it is, and the blurred one that the window would make do with meanwhile does not.
        Assert.Equal(2, taken[0].PixelsPerUnit);
        Assert.Equal(2.8f, taken[1].PixelsPerUnit);
        Assert.Equal(1, Show(photograph));
        Assert.Equal(taken, photograph.Select((quad, i) => policy.PlacementOf(i, quad)));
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
        new Occlusion().Find(screen, policy.Found, Window, hidden);
        Assert.Equal([hidesTheMiddle, hidesTheCorner, false, false], hidden);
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

    /// <summary>Fills the page as one in a frame, so that from the next frame on it gives up quarters.</summary>
    private void FillThePageOnce()
    {
        Show(Squares(4 * PerQuarter, first: 1000));
        Show([]);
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
        }

        painted += policy.Painted;

        AssertPainted(screen);
        return frames;
    }

    /// <summary>Each quad points at a place that holds just its own picture, painted at the resolution of that place.</summary>
    private void AssertPainted(Quad[] screen)
    {
        for (var i = 0; i < screen.Length; i++)
        {
            var placement = policy.PlacementOf(i, screen[i]);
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

    private sealed class Square(string name, float side, SKColor color, int paintMs = 0, bool exact = false, float? width = null)
        : Picture(name, new Rect(0, 0, width ?? side, side))
    {
        public override bool SnapsToPixels => exact;

        public override void Paint(SKCanvas canvas)
        {
            Thread.Sleep(paintMs);
            canvas.DrawColor(color);
        }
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
