namespace MyTool;

/// <summary>One particle system of an effect.</summary>
public sealed record PSProgressInfo(ParticleSystem ps)
{
    public float totalTime => ps.StartDelay + ps.Duration;
}
