namespace Vantor_Fight;

/// <summary>
/// Makes a damage number leap from the hit to a perch of its own beside the fighters, rise and fade. However fast the hits
/// come, numbers neither cover each other nor a face: a number takes the nearest perch where it stays clear of every number
/// in sight, and when there is none, the oldest numbers in its way vanish to make room.
/// </summary>
public sealed class NumberFlight : Component
{
    private const float Rise = 0.22f;

    /// <summary>The room kept clear around a number, in field units.</summary>
    private const float Gap = 0.06f;

    private static readonly Keyframe[] Leap = [(0, 0.35f), (0.16f, 1, Ease.OutCubic)];
    private static readonly Keyframe[] Pop = [(0, 0.3f), (0.14f, 1.2f, Ease.InQuad), (0.26f, 1)];
    private static readonly Keyframe[] Fade = [(0.7f, 1), (FightDamageNumProxy.Seconds, 0)];

    private static readonly float Swell = Pop.Max(key => key.Value);

    private static readonly Vector2[] HeroPerches = [new(-1.55f, -1.5f), new(1.55f, -1.2f), new(-1.7f, -2.15f), new(-1.7f, -2.8f)];

    private static readonly Vector2[] FoePerches =
    [
        new(-1.9f, 1.15f), new(1.95f, 1.15f), new(-2.1f, 0.55f), new(2.1f, 0.55f), new(-2, -0.05f), new(1.25f, -0.4f),
        new(0, 2.95f), new(-1.6f, 3.35f), new(1.45f, 2.9f), new(0, 3.55f),
    ];

    private FadeGroup fade = null!;
    private Label? text;
    private Vector2? perch;
    private Vector2 extent;
    private bool gaveWay;
    private float age;

    /// <summary>The perch that the number has taken, on the field as it is seen.</summary>
    public Vector2? Perch => perch;

    /// <summary>Whether the number has reached its place beside the fighters.</summary>
    public bool Landed => age >= Leap[^1].Time;

    /// <summary>Where the number is seen on the field, once it has its perch.</summary>
    private Rect Seen => Rect.Around(perch!.Value + new Vector2(0, Rise * age), extent);

    protected override void OnCreated() => fade = Node.GetOrAdd<FadeGroup>();

    protected override void OnEnabled() => (age, fade.Alpha, gaveWay) = (0, 0, false);

    protected override void OnDisabled()
    {
        PerGame<Perches>.Value.Shown.Remove(this);
        perch = null;
    }

    protected override void OnAnimate()
    {
        // Where the hit fell, and how large the number is, are known only after it has been taken from its pool.
        var hit = Node.Parent!.Position;

        // However deep the fighter stands, the number is seen at one size.
        var depth = Field.Unflatten(Vector2.UnitX, hit.Z).X;
        perch ??= TakePerch(Field.Flatten(hit));
        age += SpeedUpCtrl.deltaTime;
        var goal = Field.Unflatten(perch.Value + new Vector2(0, Rise * age), hit.Z);
        Node.Position = Vector3.Lerp(hit, goal, Keyframe.Sample(Leap, age));
        Node.LocalScale = new Vector3(Keyframe.Sample(Pop, age) * depth);
        if (age >= FightDamageNumProxy.Seconds)
        {
            // Faded, though not yet back in its pool: it holds its perch no longer.
            PerGame<Perches>.Value.Shown.Remove(this);
        }

        fade.Alpha = gaveWay ? 0 : Math.Clamp(Keyframe.Sample(Fade, age), 0, 1);
    }

    /// <summary>
    /// The perch nearest the hit, on the side that was hit, that is clear of the numbers in sight; else the one whose numbers
    /// in the way are the oldest, which give way.
    /// </summary>
    private Vector2 TakePerch(Vector2 hit)
    {
        var perches = PerGame<Perches>.Value;
        var side = SideOf(hit);

        // As large as it is seen at the top of its pop; a critical hit's number is larger.
        text ??= Node.FindInChildren<Label>(false)!;
        var letters = new Vector2(text.Measure(float.MaxValue).X, text.FontSize) / Sprite.UnitsPerWorldUnit;
        extent = (letters * Swell * Node.Parent!.LocalScale.X) + new Vector2(Gap);

        Span<float> youngest = stackalloc float[side.Length];
        for (var i = 0; i < side.Length; i++)
        {
            youngest[i] = float.PositiveInfinity;
            foreach (var other in perches.Shown)
            {
                youngest[i] = other.Seen.Overlaps(Rect.Around(side[i], extent)) ? MathF.Min(youngest[i], other.age) : youngest[i];
            }
        }

        var best = side[PerchFor(hit, side, youngest)];

        // Those in the way are gone before this number is drawn over them.
        for (var i = perches.Shown.Count - 1; i >= 0; i--)
        {
            if (perches.Shown[i].Seen.Overlaps(Rect.Around(best, extent)))
            {
                (perches.Shown[i].gaveWay, perches.Shown[i].fade.Alpha) = (true, 0);
                perches.Shown.RemoveAt(i);
            }
        }

        perches.Shown.Add(this);
        return best;
    }

    /// <summary>The perches of the side that a hit there is on: the hero's or the foes'.</summary>
    public static IReadOnlyList<Vector2> PerchesBeside(Vector2 hit) => SideOf(hit);

    /// <summary>
    /// Which perch a number takes: the free one nearest its hit; when none is free, the one whose youngest number in the way
    /// is the oldest, and of those the nearest. A free perch has no number in the way: its youngest is infinitely old.
    /// </summary>
    private static int PerchFor(Vector2 hit, ReadOnlySpan<Vector2> perches, ReadOnlySpan<float> youngestInTheWay)
    {
        var best = 0;
        for (var i = 1; i < perches.Length; i++)
        {
            var (older, same) = (youngestInTheWay[i] > youngestInTheWay[best], youngestInTheWay[i] == youngestInTheWay[best]);
            if (older || (same && Vector2.Distance(hit, perches[i]) < Vector2.Distance(hit, perches[best])))
            {
                best = i;
            }
        }

        return best;
    }

    private static Vector2[] SideOf(Vector2 hit) =>
        Vector2.Distance(hit, Field.Hero) < Vector2.Distance(hit, Field.Foe) ? HeroPerches : FoePerches;

    private sealed class Perches
    {
        /// <summary>The numbers on their perches that can still be seen.</summary>
        public List<NumberFlight> Shown { get; } = [];
    }
}
