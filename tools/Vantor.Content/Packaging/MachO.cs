using System.Buffers.Binary;

namespace Vantor.Content.Packaging;

/// <summary>Reads from a Mach-O file, thin or universal, the oldest macOS that it was built to run on.</summary>
public static class MachO
{
    private const uint Thin32 = 0xFEEDFACE;
    private const uint Thin64 = 0xFEEDFACF;
    private const uint Universal32 = 0xCAFEBABE;
    private const uint Universal64 = 0xCAFEBABF;

    /// <summary>More architectures than any universal file holds; past it the file is something else that starts alike.</summary>
    private const uint MostArchitectures = 32;

    private const uint MinimumMacVersion = 0x24;
    private const uint BuildVersion = 0x32;
    private const uint MacPlatform = 1;

    /// <summary>Whether the file starts as a Mach-O file does.</summary>
    public static bool Is(ReadOnlySpan<byte> file) =>
        file.Length >= 8 && (BinaryPrimitives.ReadUInt32LittleEndian(file) is Thin32 or Thin64
            || (BinaryPrimitives.ReadUInt32BigEndian(file) is Universal32 or Universal64
                && BinaryPrimitives.ReadUInt32BigEndian(file[4..]) is > 0 and <= MostArchitectures));

    /// <summary>The highest minimum that any of the file's architectures names, or null where none names one.</summary>
    /// <exception cref="InvalidDataException">The file is no Mach-O file, or is cut short.</exception>
    public static Version? MinimumSystem(ReadOnlySpan<byte> file)
    {
        if (!Is(file))
        {
            throw new InvalidDataException("This is no Mach-O file.");
        }

        if (BinaryPrimitives.ReadUInt32LittleEndian(file) is Thin32 or Thin64)
        {
            return OfArchitecture(file);
        }

        var wide = BinaryPrimitives.ReadUInt32BigEndian(file) == Universal64;
        var (count, entry) = (BinaryPrimitives.ReadUInt32BigEndian(file[4..]), wide ? 32 : 20);
        Version? highest = null;
        for (var index = 0; index < count; index++)
        {
            var at = Slice(file, 8 + (index * entry), entry);
            var (offset, size) = wide
                ? (BinaryPrimitives.ReadUInt64BigEndian(at[8..]), BinaryPrimitives.ReadUInt64BigEndian(at[16..]))
                : (BinaryPrimitives.ReadUInt32BigEndian(at[8..]), BinaryPrimitives.ReadUInt32BigEndian(at[12..]));
            var minimum = OfArchitecture(Slice(file, checked((long)offset), checked((long)size)));
            highest = minimum > highest || highest is null ? minimum : highest;
        }

        return highest;
    }

    private static Version? OfArchitecture(ReadOnlySpan<byte> file)
    {
        var header = BinaryPrimitives.ReadUInt32LittleEndian(Slice(file, 0, 4)) == Thin64 ? 32 : 28;
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(Slice(file, 16, 4));
        Version? minimum = null;
        for (var (index, at) = (0u, (long)header); index < commands; index++)
        {
            var command = Slice(file, at, 8);
            var (kind, size) = (BinaryPrimitives.ReadUInt32LittleEndian(command), BinaryPrimitives.ReadUInt32LittleEndian(command[4..]));
            if (size < 8)
            {
                throw new InvalidDataException($"A load command at byte {at} claims {size} bytes.");
            }

            var body = Slice(file, at, size);
            if (kind == MinimumMacVersion)
            {
                minimum = Decode(BinaryPrimitives.ReadUInt32LittleEndian(Slice(body, 8, 4)));
            }
            else if (kind == BuildVersion && BinaryPrimitives.ReadUInt32LittleEndian(Slice(body, 8, 4)) == MacPlatform)
            {
                minimum = Decode(BinaryPrimitives.ReadUInt32LittleEndian(Slice(body, 12, 4)));
            }

            at += size;
        }

        return minimum;
    }

    /// <summary>A version is kept as X.Y.Z in 16, 8 and 8 bits.</summary>
    private static Version Decode(uint packed) => new((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, long start, long length) =>
        start >= 0 && length >= 0 && start + length <= file.Length
            ? file.Slice((int)start, (int)length)
            : throw new InvalidDataException($"The file ends before byte {start + length}.");
}
