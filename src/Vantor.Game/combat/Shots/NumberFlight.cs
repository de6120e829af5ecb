namespace Vantor_Fight;

/// <summary>
/// Makes a damage number leap from the hit to a perch of its own beside the fighters, rise and fade. However fast the hits
/// come, numbers neither pile up nor cover a face: when every perch is taken, the oldest number gives way.
/// </summary>
public sealed class NumberFlight : Component
{
    private const float Rise = 0.22f;

    private static readonly Keyframe[] Leap = [(0, 0.35f), (0.16f, 1, Ease.OutCubic)];
    private static readonly Keyframe[] Pop = [(0, 0.3f), (0.14f, 1.2f, Ease.InQuad), (0.26f, 1)];
    private static readonly Keyframe[] Fade = [(0.7f, 1), (FightDamageNumProxy.Seconds, 0)];

    private FadeGroup fade = null!;
    private Perch? perch;
    private float age;

    protected override void OnCreated() => fade = Node.GetOrAdd<FadeGroup>();

    protected override void OnEnabled() => (age, fade.Alpha) = (0, 0);

    protected override void OnDisabled()
    {
        if (perch?.Holder == this)
        {
            perch.Holder = null;
        }

        perch = null;
    }

    protected override void OnAnimate()
    {
        // Where the hit fell is known only after the number has been taken from its pool.
        var hit = Node.Parent!.Position;
        perch ??= TakePerch(Field.Flatten(hit));
        age += SpeedUpCtrl.deltaTime;
        var goal = Field.Unflatten(perch.Place + new Vector2(0, Rise * age), hit.Z);
        Node.Position = Vector3.Lerp(hit, goal, Keyframe.Sample(Leap, age));
        Node.LocalScale = new Vector3(Keyframe.Sample(Pop, age));
        fade.Alpha = perch.Holder == this ? Keyframe.Sample(Fade, age) : 0;
    }

    /// <summary>The nearest free perch on the side that was hit, else the one held longest.</summary>
    private Perch TakePerch(Vector2 hit)
    {
        var perches = PerGame<Perches>.Value;
        var side = Vector2.Distance(hit, Field.Hero) < Vector2.Distance(hit, Field.Foe) ? perches.Hero : perches.Foes;
        var best = side[0];
        foreach (var candidate in side)
        {
            best = Merit(candidate) > Merit(best) ? candidate : best;
        }

        best.Holder = this;
        return best;

        float Merit(Perch place) => place.Holder?.age ?? (FightDamageNumProxy.Seconds + (1 / Vector2.Distance(hit, place.Place)));
    }

    private sealed class Perch(float x, float y)
    {
        public Vector2 Place { get; } = new(x, y);

        public NumberFlight? Holder { get; set; }
    }

    private sealed class Perches
    {
        public Perch[] Hero { get; } = [new(-1.55f, -1.5f), new(1.55f, -1.2f), new(-1.7f, -2.15f), new(-1.7f, -2.8f)];

        public Perch[] Foes { get; } =
        [
            new(-1.9f, 1.15f), new(1.95f, 1.15f), new(-2.1f, 0.55f), new(2.1f, 0.55f), new(-2, -0.05f), new(1.8f, -0.05f),
            new(0, 2.95f), new(-1.6f, 3.35f), new(1.6f, 3.35f), new(0, 3.55f),
        ];
    }
}
