/*
 * Checks how the lowest macOS version is read out of Mach-O files, and how a bundle's declared
 * minimum is held against what its files need. No real binaries are used: Command and Build make
 * load commands as words, Thin puts a header before them, and Universal wraps several such files
 * in one. The first two tests pass those bytes straight to MachO, while the last writes them into
 * a bundle in a temporary folder and runs MacBundleCommand.Check on it. xUnit makes a new instance
 * for each case, so every case has its own folder, which Dispose deletes.
 */
using System.Buffers.Binary;
using Vantor.Content.Packaging;

namespace Vantor.Tests.Desktop;

/// <summary>The oldest macOS that each library of a bundle runs on, against the one that the bundle declares.</summary>
public sealed class MacBundleTests : IDisposable
{
    private const uint MinimumMacVersion = 0x24;
    private const uint BuildVersion = 0x32;
    /// <summary>
    /// Platform values stand in the body of a BuildVersion command; MinimumMacVersion carries none,
    /// since its kind already means macOS.
    /// </summary>
    private const uint Mac = 1;
    private const uint Phone = 2;

    private readonly string bundle = Directory.CreateTempSubdirectory("vantor-app-").FullName;

    public void Dispose() => Directory.Delete(bundle, recursive: true);

    public static TheoryData<string, string?> Files => new()
    {
        { "a build version", "15.0.0" },
        { "a minimum version of older tools", "10.14.0" },
        { "a build for another platform", null },
        { "no version at all", null },
        { "both halves of a universal file", "15.0.0" },
        { "the same as a universal file of 64-bit offsets", "15.0.0" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_names_the_highest_minimum_of_its_architectures(string what, string? minimum)
    {
        // The highest version comes last in the narrow universal file (11, 15) and first in the
        // wide one (15, 12), so taking just the first or last slice would fail a case. A label
        // without its own arm falls to the wide file.
        var file = what switch
        {
            "a build version" => Thin(Build(Mac, 15, 0)),
            "a minimum version of older tools" => Thin(Command(MinimumMacVersion, Packed(10, 14), 0)),
            "a build for another platform" => Thin(Build(Phone, 17, 0)),
            "no version at all" => Thin(Command(0x19, 0, 0, 0, 0)),
            "both halves of a universal file" => Universal(wide: false, Thin(Build(Mac, 11, 0)), Thin(Build(Mac, 15, 0))),
            _ => Universal(wide: true, Thin(Build(Mac, 15, 0)), Thin(Command(MinimumMacVersion, Packed(12, 0), 0))),
        };

        Assert.True(MachO.Is(file));
        // Null means a valid Mach-O file that names no macOS minimum, so the phone's 17.0 must not
        // be reported.
        Assert.Equal(minimum, MachO.MinimumSystem(file)?.ToString());
    }

    [Fact]
    public void A_file_cut_short_or_of_another_kind_is_no_answer()
    {
        var whole = Thin(Build(Mac, 15, 0));

        // The whole file is 56 bytes, a 32-byte header and a 24-byte command; without the last
        // four, the command runs past the end.
        Assert.Throws<InvalidDataException>(() => MachO.MinimumSystem(whole[..^4]));
        Assert.False(MachO.Is("#!/bin/sh\n"u8.ToArray()));
        Assert.Throws<InvalidDataException>(() => MachO.MinimumSystem(new byte[64]));
    }

    /// <summary>
    /// "15.0" must count as equal to 15.0.0, although System.Version ranks a version without a
    /// build number lower.
    /// </summary>
    [Theory]
    [InlineData("15.0", null)]
    [InlineData("15.0.0", null)]
    [InlineData("14.6", "declares macOS 14.6.0 in LSMinimumSystemVersion, but MacOS/libwindow.dylib needs 15.0.0.")]
    [InlineData(null, "declares no LSMinimumSystemVersion")]
    public void A_bundle_passes_only_if_it_declares_at_least_what_each_library_needs(string? declared, string? fault)
    {
        var contents = Directory.CreateDirectory(Path.Combine(bundle, "Contents")).FullName;
        var minimum = declared is null ? "" : $"<key>LSMinimumSystemVersion</key><string>{declared}</string>";
        File.WriteAllText(
            Path.Combine(contents, "Info.plist"),
            $"<?xml version=\"1.0\"?><plist version=\"1.0\"><dict><key>CFBundleName</key><string>Vantor</string>{minimum}</dict></plist>");
        var programs = Directory.CreateDirectory(Path.Combine(contents, "MacOS")).FullName;
        File.WriteAllBytes(Path.Combine(programs, "Vantor"), Thin(Build(Mac, 12, 0)));
        File.WriteAllBytes(Path.Combine(programs, "libwindow.dylib"), Thin(Build(Mac, 15, 0)));
        // This file must be passed over: it is missing from the list expected below.
        File.WriteAllText(Path.Combine(programs, "Vantor.dll"), "not a Mach-O file");

        if (fault is null)
        {
            var (_, needs) = MacBundleCommand.Check(bundle);
            // The order counts too: "V" sorts before "l" by ordinal comparison.
            Assert.Equal(["MacOS/Vantor 12.0.0", "MacOS/libwindow.dylib 15.0.0"], needs.Select(need => $"{need.File} {need.Minimum}"));
        }
        else
        {
            Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => MacBundleCommand.Check(bundle)).Message);
        }
    }

    /// <summary>
    /// Major sits above the low 16 bits and minor in the next eight: 10.14 gives 0x000A0E00, read
    /// back as 10.14.0 because the lowest byte is zero.
    /// </summary>
    private static uint Packed(int major, int minor) => (uint)((major << 16) | (minor << 8));

    private static uint[] Build(uint platform, int major, int minor) =>
        Command(BuildVersion, platform, Packed(major, minor), Packed(major, minor), 0);

    /// <summary>
    /// The size covers the kind and size words themselves, so Build's four body words give 8 + 16 =
    /// 24.
    /// </summary>
    private static uint[] Command(uint kind, params uint[] body) => [kind, (uint)(8 + (4 * body.Length)), .. body];

    /// <summary>A 64-bit Mach-O header and its load commands, in the little-endian order of both of its processors.</summary>
    private static byte[] Thin(params uint[][] commands)
    {
        uint[] words = [0xFEEDFACF, 0x0100000C, 0, 6, (uint)commands.Length, (uint)(4 * commands.Sum(c => c.Length)), 0, 0,
            .. commands.SelectMany(command => command)];
        var file = new byte[4 * words.Length];
        for (var index = 0; index < words.Length; index++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4 * index), words[index]);
        }

        return file;
    }

    /// <summary>A universal file: a big-endian table of architectures, each slice at its own offset.</summary>
    private static byte[] Universal(bool wide, params byte[][] slices)
    {
        var entry = wide ? 32 : 20;
        var table = 8 + (entry * slices.Length);
        var file = new byte[table + slices.Sum(slice => slice.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(file, wide ? 0xCAFEBABFu : 0xCAFEBABEu);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)slices.Length);
        // The step adds the current slice's length before moving the index on. Two 56-byte slices
        // in a narrow file start at 48 and 104.
        for (var (index, offset) = (0, table); index < slices.Length; offset += slices[index++].Length)
        {
            var at = file.AsSpan(8 + (entry * index));
            if (wide)
            {
                BinaryPrimitives.WriteUInt64BigEndian(at[8..], (ulong)offset);
                BinaryPrimitives.WriteUInt64BigEndian(at[16..], (ulong)slices[index].Length);
            }
            else
            {
                BinaryPrimitives.WriteUInt32BigEndian(at[8..], (uint)offset);
                BinaryPrimitives.WriteUInt32BigEndian(at[12..], (uint)slices[index].Length);
            }

            slices[index].CopyTo(file.AsSpan(offset));
        }

        return file;
    }
}
