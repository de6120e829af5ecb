namespace Vantor.Engine;

/// <summary>A sound clip: a wave file that the host's speakers load when it is first played.</summary>
public sealed class Sound(string name, string filePath) : Asset(name)
{
    public string FilePath { get; } = filePath;
}
