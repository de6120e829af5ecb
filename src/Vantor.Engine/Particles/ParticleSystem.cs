namespace Vantor.Engine;

/// <summary>
/// A spray of sprites in its node's x-y plane, in the world or in the UI; lengths are in the node's units. It plays when
/// enabled. A particle is a pure function of its number and age, so a system that is not drawn costs only its clock.
/// </summary>
public sealed class ParticleSystem : Visual
{
    private static readonly Keyframe[] Constant = [(0, 1)];
    private static readonly Keyframe[] FadeAway = [(0.6f, 1), (1, 0)];

    private Vector3[] birthplaces = [];
    private int placed;
    private double clock;
    private bool isStarted;
    private uint seed;

    public ParticleSystem() => Billboard = true;

    public Sprite? Sprite { get; set; }
    public bool Additive { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public float SimulationSpeed { get; set; } = 1;
    public float StartDelay { get; set; }

    /// <summary>Seconds of emission, or of one loop of it.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles at the start of the emission and of every loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second throughout the emission.</summary>
    public float Rate { get; set; }

    public Spread Lifetime { get; set; } = 1;

    /// <summary>The width of a particle; its height follows the sprite.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born; with a negative speed, particles close in.</summary>
    public Spread Radius { get; set; }

    /// <summary>The direction of flight in degrees, counter-clockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>Fans a burst out evenly over the directions.</summary>
    public bool EvenlySpaced { get; set; }

    public Spread Speed { get; set; }

    /// <summary>How quickly the starting speed is lost, per second.</summary>
    public float Drag { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Degrees a second that particles circle the node.</summary>
    public float Orbit { get; set; }

    public Spread Rotation { get; set; }

    /// <summary>Degrees a second that a particle turns.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns the sprite's right-hand side into the direction of flight.</summary>
    public bool PointsAlongFlight { get; set; }

    /// <summary>Leaves particles where they were born when the node moves, which makes a trail.</summary>
    public bool Trails { get; set; }

    /// <summary>Each particle takes a colour between <see cref="Visual.Color"/> and this.</summary>
    public Color? SecondColor { get; set; }

    /// <summary>A factor on the size, over a life that runs from 0 to 1.</summary>
    public Keyframe[] SizeOverLife { get; set; } = Constant;

    public Keyframe[] AlphaOverLife { get; set; } = FadeAway;

    /// <summary>Whether it has yet to emit, emits, or still has particles.</summary>
    public bool IsPlaying => isStarted && clock < EmissionEnd + Lifetime.Max;

    private double EmissionEnd => Loops ? double.PositiveInfinity : Duration;

    /// <summary>Plays from the start, together with the systems below it.</summary>
    public void Play() => RewindAll(Node);

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Rewind();
        }
    }

    protected override void OnDisabled() => isStarted = false;

    protected override void OnAnimate() => clock += Clock.DeltaTime * SimulationSpeed;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null || clock < 0 || !IsPlaying)
        {
            return;
        }

        var (oldest, newest) = (Math.Max(clock - Lifetime.Max, 0), Math.Min(clock, EmissionEnd));
        if (Rate > 0)
        {
            DrawStream(painter, (int)Math.Ceiling(oldest * Rate), (int)(newest * Rate));
        }

        var lastLoop = Loops ? (int)(newest / Duration) : 0;
        for (var loop = Loops ? (int)(oldest / Duration) : 0; loop <= lastLoop; loop++)
        {
            for (var i = 0; i < Burst; i++)
            {
                var fan = EvenlySpaced ? (i + 0.5f) / Burst : (float?)null;
                DrawParticle(painter, ~((loop * Burst) + i), (float)(clock - (loop * (double)Duration)), fan);
            }
        }
    }

    private static void RewindAll(Node node)
    {
        node.Get<ParticleSystem>()?.Rewind();
        for (var i = 0; i < node.ChildCount; i++)
        {
            RewindAll(node.Children[i]);
        }
    }

    private void Rewind()
    {
        (clock, isStarted, placed) = (-StartDelay, true, 0);

        // Looks must not draw on the game's random source, or watching would change the outcome.
        seed = ++PerGame<Seeds>.Value.Last;
    }

    private void DrawStream(Painter painter, int first, int last)
    {
        var transform = painter.Transform;
        if (Trails)
        {
            RecordBirthplaces(first, last);
        }

        for (var number = first; number <= last; number++)
        {
            if (Trails)
            {
                var origin = Vector4.Transform(birthplaces[number % birthplaces.Length], painter.WorldTransform);
                painter.Transform = transform with { M41 = origin.X, M42 = origin.Y, M43 = origin.Z, M44 = origin.W };
            }

            DrawParticle(painter, number, (float)(clock - (number / (double)Rate)), null);
        }

        painter.Transform = transform;
    }

    private void RecordBirthplaces(int first, int last)
    {
        var capacity = (int)(Rate * Lifetime.Max) + 2;
        if (birthplaces.Length < capacity)
        {
            birthplaces = new Vector3[capacity];
        }

        // Those born since the last drawing are strung out along the way that the node has come.
        var from = placed > first ? birthplaces[(placed - 1) % birthplaces.Length] : Node.Position;
        var start = Math.Max(placed, first);
        for (placed = start; placed <= last; placed++)
        {
            var share = (placed - start + 1f) / (last - start + 1);
            birthplaces[placed % birthplaces.Length] = Vector3.Lerp(from, Node.Position, share);
        }
    }

    private void DrawParticle(Painter painter, int number, float age, float? fan)
    {
        var dice = new Dice(seed, number);
        var life = age / Lifetime.At(dice.Roll());
        if (life is < 0 or >= 1)
        {
            return;
        }

        var heading = Angles.Direction(Direction.At(fan ?? dice.Roll()) + (Orbit * age));
        var speed = Speed.At(dice.Roll());
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var center = (new Vector2(dice.Roll() - 0.5f, dice.Roll() - 0.5f) * Area)
            + (heading * (Radius.At(dice.Roll()) + (speed * coasted))) + (Gravity * age * age / 2);

        var angle = Rotation.At(dice.Roll()) + (Spin.At(dice.Roll()) * age);
        if (PointsAlongFlight)
        {
            var velocity = (heading * (speed == 0 ? 1e-3f : speed) * MathF.Exp(-Drag * age)) + (Gravity * age);
            angle += Angles.Of(velocity);
        }

        var color = Color.Lerp(Color, SecondColor ?? Color, dice.Roll());
        var brush = new Brush(Sprite!, color.WithAlpha(color.A * Keyframe.Sample(AlphaOverLife, life))) { Additive = Additive };
        var right = Angles.Direction(angle) * Size.At(dice.Roll()) * Keyframe.Sample(SizeOverLife, life);
        var up = new Vector2(-right.Y, right.X) * Sprite!.Size.Y / Sprite.Size.X;
        var corner = center - (right * Sprite.Pivot.X) - (up * Sprite.Pivot.Y);
        painter.Draw(
            brush,
            new Corner(corner + up, Vector2.Zero),
            new Corner(corner, Vector2.UnitY),
            new Corner(corner + right, Vector2.One),
            new Corner(corner + right + up, Vector2.UnitX));
    }

    /// <summary>The same sequence of numbers from 0 to 1 whenever it is made for the same particle.</summary>
    private struct Dice(uint seed, int particle)
    {
        private uint state = (seed * 0x9E3779B9) + ((uint)particle * 0x85EBCA6B);

        public float Roll()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
            bits = (bits ^ (bits >> 15)) * 0x846CA68B;
            return (bits >> 8) / (float)(1 << 24);
        }
    }

    private sealed class Seeds
    {
        public uint Last;
    }
}
