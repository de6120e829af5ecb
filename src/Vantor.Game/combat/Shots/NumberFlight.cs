namespace Vantor_Fight;

/// <summary>
/// Makes a damage number leap from the hit to a perch of its own beside the fighters, rise and fade. However fast the hits
/// come, numbers neither cover each other nor a face: a number takes the nearest perch where it stays clear of every number
/// in sight, and when there is none, the oldest numbers in its way fade out at once to make room.
/// </summary>
public sealed class NumberFlight : Component
{
    private const float Rise = 0.22f;

    /// <summary>The room kept clear around a number, in field units.</summary>
    private const float Gap = 0.06f;

    /// <summary>Game seconds in which a number that gives way fades out.</summary>
    private const float GivingWay = 0.12f;

    private static readonly Keyframe[] Leap = [(0, 0.35f), (0.16f, 1, Ease.OutCubic)];
    private static readonly Keyframe[] Pop = [(0, 0.3f), (0.14f, 1.2f, Ease.InQuad), (0.26f, 1)];
    private static readonly Keyframe[] Fade = [(0.7f, 1), (FightDamageNumProxy.Seconds, 0)];

    private static readonly float Swell = Pop.Max(key => key.Value);

    private FadeGroup fade = null!;
    private Label? text;
    private Vector2? perch;
    private Vector2 extent;
    private float? gaveWayAt;
    private float age;

    /// <summary>Whether the number has reached its place beside the fighters.</summary>
    public bool Landed => age >= Leap[^1].Time;

    /// <summary>Where the number is seen on the field, once it has its perch.</summary>
    private Rect Seen => Rect.Around(perch!.Value + new Vector2(0, Rise * age), extent);

    protected override void OnCreated() => fade = Node.GetOrAdd<FadeGroup>();

    protected override void OnEnabled() => (age, fade.Alpha, gaveWayAt) = (0, 0, null);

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

        var leaving = gaveWayAt is { } since ? 1 - ((age - since) / GivingWay) : 1;
        fade.Alpha = Math.Clamp(MathF.Min(leaving, Keyframe.Sample(Fade, age)), 0, 1);
    }

    /// <summary>
    /// The perch nearest the hit, on the side that was hit, that is clear of the numbers in sight; else the one whose numbers
    /// in the way are the oldest, which give way.
    /// </summary>
    private Vector2 TakePerch(Vector2 hit)
    {
        var perches = PerGame<Perches>.Value;
        var side = Vector2.Distance(hit, Field.Hero) < Vector2.Distance(hit, Field.Foe) ? perches.Hero : perches.Foes;

        // As large as it is seen at the top of its pop; a critical hit's number is larger.
        text ??= Node.FindInChildren<Label>(false)!;
        var letters = new Vector2(text.Measure(float.MaxValue).X, text.FontSize) / Sprite.UnitsPerWorldUnit;
        extent = (letters * Swell * Node.Parent!.LocalScale.X) + new Vector2(Gap);

        var best = side[0];
        var bestMerit = float.MinValue;
        foreach (var place in side)
        {
            // A free perch is worth more than any taken one; then the older the youngest number in its way, the better;
            // then the nearer, the better.
            var youngest = float.MaxValue;
            foreach (var other in perches.Shown)
            {
                youngest = other.Seen.Overlaps(Rect.Around(place, extent)) ? MathF.Min(youngest, other.age) : youngest;
            }

            var merit = youngest - (Vector2.Distance(hit, place) / 1000);
            if (merit > bestMerit)
            {
                (best, bestMerit) = (place, merit);
            }
        }

        for (var i = perches.Shown.Count - 1; i >= 0; i--)
        {
            if (perches.Shown[i].Seen.Overlaps(Rect.Around(best, extent)))
            {
                perches.Shown[i].gaveWayAt = perches.Shown[i].age;
                perches.Shown.RemoveAt(i);
            }
        }

        perches.Shown.Add(this);
        return best;
    }

    private sealed class Perches
    {
        public Vector2[] Hero { get; } = [new(-1.55f, -1.5f), new(1.55f, -1.2f), new(-1.7f, -2.15f), new(-1.7f, -2.8f)];

        public Vector2[] Foes { get; } =
        [
            new(-1.9f, 1.15f), new(1.95f, 1.15f), new(-2.1f, 0.55f), new(2.1f, 0.55f), new(-2, -0.05f), new(1.8f, -0.05f),
            new(0, 2.95f), new(-1.6f, 3.35f), new(1.6f, 3.35f), new(0, 3.55f),
        ];

        /// <summary>The numbers on their perches that can still be seen.</summary>
        public List<NumberFlight> Shown { get; } = [];
    }
}
