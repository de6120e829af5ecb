using SkiaSharp;

namespace Vantor.Playtest;

/// <summary>
/// Compares a folder of shots with one taken before, language by language. A change to the renderer may move a picture on
/// its texture page, and the window's filtering then reads its edge pixels at a slightly different place, which can
/// change a channel by a level or two in 255; any larger difference is a change to what the player sees.
/// </summary>
internal static class ShotComparison
{
    /// <summary>The most that a channel may differ by, in levels of 255.</summary>
    public const int Allowance = 2;

    /// <summary>Prints a line for each folder of shots, and answers whether every one is within the allowance.</summary>
    public static bool Compare(string folder, string reference)
    {
        var within = true;
        var folders = Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories)
            .GroupBy(file => Path.GetRelativePath(folder, Path.GetDirectoryName(file)!));
        foreach (var files in folders.OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var pairs = files.Select(file => (Now: file, Before: Path.Combine(reference, Path.GetRelativePath(folder, file))))
                .ToList();
            var missing = pairs.Count(pair => !File.Exists(pair.Before));
            var differences = pairs.Where(pair => File.Exists(pair.Before)).AsParallel()
                .Select(pair => Difference(pair.Now, pair.Before)).ToList();
            var (compared, differing) = (differences.Count, differences.Count(difference => difference.Pixels > 0));
            var (pixels, largest) = (differences.Sum(difference => difference.Pixels),
                differences.Select(difference => difference.Most).DefaultIfEmpty().Max());

            within &= largest <= Allowance && missing == 0;
            Console.WriteLine(
                $"against {files.Key}: {compared} shots, {differing} differ in {pixels} pixels, by at most {largest} of 255"
                + (missing > 0 ? $", {missing} not in the reference" : ""));
        }

        Console.WriteLine($"within {Allowance} of 255: {(within ? "yes" : "no")}");
        return within;
    }

    /// <summary>The pixels that differ, and by how much at most in any channel; a change of size differs everywhere.</summary>
    private static (long Pixels, int Most) Difference(string file, string before)
    {
        using var now = SKBitmap.Decode(file).Copy(SKColorType.Rgba8888);
        using var then = SKBitmap.Decode(before).Copy(SKColorType.Rgba8888);
        if (now.Width != then.Width || now.Height != then.Height)
        {
            return (Math.Max((long)now.Width * now.Height, (long)then.Width * then.Height), 255);
        }

        ReadOnlySpan<byte> a = now.GetPixelSpan(), b = then.GetPixelSpan();
        var (pixels, most) = (0L, 0);
        for (var i = 0; i < a.Length; i += 4)
        {
            var pixel = 0;
            for (var channel = 0; channel < 4; channel++)
            {
                pixel = Math.Max(pixel, Math.Abs(a[i + channel] - b[i + channel]));
            }

            (pixels, most) = (pixels + (pixel > 0 ? 1 : 0), Math.Max(most, pixel));
        }

        return (pixels, most);
    }
}
