namespace MyTool;

/// <summary>A named moment of an effect, such as the instant it hits.</summary>
public sealed class PSProgressAction : ISettings
{
    /// <summary>Seconds after the effect starts.</summary>
    public float time;

    public string actionStr = "";
}
