namespace Vantor.Engine;

/// <summary>A sound clip: a wave file that the host's speakers load when it is first played.</summary>
public sealed class Sound(string name, string filePath) : Asset(name)
{
    private const int ByteRateOffset = 28;
    private const int HeaderSize = 44;

    public string FilePath { get; } = filePath;

    /// <summary>The playing time in seconds, read from the file's header.</summary>
    public float ReadLength()
    {
        using var wave = new BinaryReader(File.OpenRead(FilePath));
        wave.BaseStream.Position = ByteRateOffset;
        return (float)(wave.BaseStream.Length - HeaderSize) / wave.ReadInt32();
    }
}
