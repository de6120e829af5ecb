using static Vantor.Kit;

namespace Vantor_Fight;

/// <summary>
/// The words that battle effects are written in. Every piece is a particle system, which costs nothing while it is not
/// drawn. Places are world units on the <see cref="Field"/>, times are game seconds from the effect's start, and a
/// picture without a folder is one of "Fx".
/// </summary>
public static class Fx
{
    public static readonly Color Fire = Color.Rgb(0xFF8A38);
    public static readonly Color Sun = Color.Rgb(0xFFE45C);
    public static readonly Color Frost = Color.Rgb(0x9FE6FF);
    public static readonly Color Venom = Color.Rgb(0xB07BE8);
    public static readonly Color Dust = Color.Rgb(0xD8BC94);

    /// <summary>A ring any wider spreads behind the enemies.</summary>
    private const float WidestInFront = 2;

    private static readonly Keyframe[] Opaque = [(0, 0), (0.08f, 1)];
    private static readonly Keyframe[] InAndOut = [(0, 0), (0.15f, 1), (0.7f, 1), (1, 0)];
    private static readonly Keyframe[] Wane = [(0.2f, 1), (1, 0, Ease.Linear)];
    private static readonly Keyframe[] PopUp = [(0, 0.2f), (0.3f, 1, Ease.OutBack)];
    private static readonly Keyframe[] Swell = [(0, 0.15f), (1, 1, Ease.OutCubic)];
    private static readonly Keyframe[] Shrink = [(0, 1), (1, 0.2f, Ease.InQuad)];

    /// <summary>An effect that lands a hit at each of the times, and lasts until its last particle is gone.</summary>
    // An effect is built the first time that it is wanted, in a frame of the battle. Its lists of times are built in
    // loops: queries over them would be compiled in that frame, since the build holds no code for them ahead of time.
    public static Node Timeline(float[] hits, params IEnumerable<Node> pieces)
    {
        var effect = Group("Effect", pieces);
        var length = effect.FindAllInChildren<ParticleSystem>(true).Max(ps => ps.StartDelay + ps.Duration + ps.Lifetime.Max);
        List<PSProgressAction> actions = new(hits.Length);
        foreach (var time in hits)
        {
            actions.Add(new PSProgressAction { time = time, actionStr = FightSkillPsView.HitAction });
        }

        return effect.With(new ParticleSystem { Duration = length }).With(new ParticleSystemProgressProxy { actionList = actions });
    }

    /// <summary>An effect of evenly spaced hits, each shown by a piece made from its number and time.</summary>
    public static Node Barrage(int hits, float first, float gap, Func<int, float, Node> hit, params IEnumerable<Node> more)
    {
        var times = new float[hits];
        List<Node> pieces = [.. more];
        for (var i = 0; i < hits; i++)
        {
            times[i] = first + (gap * i);
            pieces.Add(hit(i, times[i]));
        }

        return Timeline(times, pieces);
    }

    public static Node All(params IEnumerable<Node> pieces) => Group("", pieces);

    /// <summary>The same piece on every enemy, or on the first few.</summary>
    public static Node OnFoes(Func<Vector2, Node> piece, int most = 3)
    {
        List<Node> pieces = new(most);
        for (var place = most - 1; place >= 0; place--)
        {
            pieces.Add(InDepth(All(piece(Field.Foes[place])), place).With(new FoeAnchor { Place = place }));
        }

        return All(pieces);
    }

    /// <summary>A piece on one enemy. Counting up goes round those that there are.</summary>
    public static Node OnFoe(int number, Func<Vector2, Node> piece)
    {
        var place = number % Field.Foes.Count;
        return All(piece(Field.Foes[place])).With(new FoeAnchor { Place = place, Wraps = true });
    }

    /// <summary>A picture that flies straight and vanishes as it arrives. Unless it spins, its right side leads.</summary>
    public static Node Missile(string art, Vector2 from, Vector2 to, float arrival, float flight, float size, float spin = 0) =>
        Emit(art, from, arrival - flight, new()
        {
            Burst = 1,
            Lifetime = flight,
            Size = size,
            Direction = Angles.Of(to - from),
            Speed = Vector2.Distance(from, to) / flight,
            PointsAlongFlight = spin == 0,
            Spin = spin,
            AlphaOverLife = Opaque,
        });

    /// <summary>Keeps a missile the right way up, whichever way it flies.</summary>
    public static Node Upright(this Node missile) => missile.Set<ParticleSystem>(system => system.PointsAlongFlight = false);

    /// <summary>Puts a large piece behind the enemies, which it would otherwise hide.</summary>
    public static Node Behind(this Node piece) => piece.Set<Visual>(visual => visual.SortingOrder = Field.BackdropOrder);

    /// <summary>A picture that pops up, stays a moment and fades.</summary>
    public static Node Show(string art, Vector2 at, float time, float size, float life, float turn = 0, float spin = 0) =>
        Emit(art, at, time,
            new() { Burst = 1, Lifetime = life, Size = size, Rotation = turn, Spin = spin, SizeOverLife = PopUp });

    /// <summary>A picture that is there at once, like lightning.</summary>
    public static Node Flash(string art, Vector2 at, float time, float size, float life) =>
        Emit(art, at, time, new() { Burst = 1, Lifetime = life, Size = size, AlphaOverLife = Wane });

    public static Node Ring(Vector2 at, float time, float size, Color color)
    {
        var ring = Emit("ring", at, time,
            new() { Burst = 1, Lifetime = 0.4f, Size = size, Color = color, SizeOverLife = Swell, AlphaOverLife = Wane });
        return size > WidestInFront ? ring.Behind() : ring;
    }

    /// <summary>Small pictures thrown out in every direction, about so far.</summary>
    public static Node Scatter(string art, Vector2 at, float time, int count, float size, float reach) =>
        Emit(art, at, time, new()
        {
            Burst = count,
            EvenlySpaced = true,
            Lifetime = (0.35f, 0.6f),
            Size = (size * 0.6f, size),
            Speed = (reach * 3, reach * 6),
            Drag = 5,
            Gravity = new Vector2(0, -2),
            Rotation = (0, 360),
            Spin = (-200, 200),
            SizeOverLife = Shrink,
        });

    /// <summary>A glow, a shock ring and sparks.</summary>
    public static Node Blast(Vector2 at, float time, float size, Color color) => All(
        Flash("glow", at, time, Math.Min(size, WidestInFront), 0.25f).Tinted(color),
        Ring(at, time, size * 1.15f, color),
        Scatter("sparkle", at, time, 7, 0.25f + (size * 0.08f), size * 0.55f).Tinted(Color.Lerp(color, Color.White, 0.6f)));

    /// <summary>Small pictures that keep appearing in an area and drift one way.</summary>
    public static Node Stream(
        string art, Vector2 at, Vector2 area, float time, float seconds, Vector2 drift, float size, float rate) =>
        Emit(art, at, time, new()
        {
            Duration = seconds,
            Rate = rate,
            Area = area,
            Lifetime = 0.7f,
            Size = (size * 0.6f, size),
            Direction = Angles.Of(drift),
            Speed = (drift.Length() * 0.8f, drift.Length() * 1.2f),
            AlphaOverLife = InAndOut,
        });

    /// <summary>Pictures that circle a place; with a pull they are drawn into it.</summary>
    public static Node Whirl(
        string art, Vector2 at, float time, float life, int count, float size, float radius, float pull = 0) =>
        Emit(art, at, time, new()
        {
            Burst = count,
            EvenlySpaced = true,
            Lifetime = life,
            Size = size,
            Radius = radius,
            Speed = -pull,
            Orbit = -420,
            Rotation = (0, 360),
            Spin = -720,
            AlphaOverLife = InAndOut,
        });

    /// <summary>A blessing on the hero: its emblem over the hero's head, and light that rises from the ground.</summary>
    public static Node Blessing(string emblem, Color color, params IEnumerable<Node> more) => Timeline([0.2f],
    [
        Show("rays", Field.Hero, 0, 3.4f, 1, spin: 90).Tinted(color).Behind(),
        Ring(Field.Hero, 0.1f, 3.4f, color),
        Stream("sparkle", Field.HeroFeet, new(2.2f, 0.8f), 0, 0.9f, new(0, 3), 0.45f, 12).Tinted(color),
        .. more,
        Show(emblem, Field.Hero + new Vector2(0, 1.2f), 0.1f, 1.1f, 0.9f),
    ]);

    public static Sprite? Picture(string art) => SpriteAt(art.Contains('/') ? art : $"Fx/{art}");

    /// <summary>What befalls an enemy at the back is drawn beneath the front one.</summary>
    private static Node InDepth(Node piece, int place)
    {
        var frontmost = place == 0 ? Field.EffectOrder : Field.RearEffectOrder;
        foreach (var visual in piece.FindAllInChildren<Visual>(true))
        {
            visual.SortingOrder = Math.Min(visual.SortingOrder, frontmost);
        }

        return piece;
    }

    private static Node Emit(string art, Vector2 at, float time, ParticleSystem system)
    {
        system.Sprite = Picture(art);
        system.StartDelay = time;
        system.Duration = system.Rate > 0 ? system.Duration : 0;
        system.SortingOrder = Field.EffectOrder;
        return Group("").At(at.X, at.Y).With(system);
    }
}
