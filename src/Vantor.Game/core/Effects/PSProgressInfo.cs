namespace MyTool;

/// <summary>One particle system of an effect.</summary>
public sealed class PSProgressInfo : ISettings
{
    public ParticleSystem ps = null!;

    public float totalTime => ps.StartDelay + ps.Duration;
}
