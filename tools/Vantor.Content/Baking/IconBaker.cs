/*
 * Renders one SVG drawing at a fixed set of sizes and packs the results into the two icon formats
 * byte by byte. Bake loads the drawing once as a picture; WindowsIcon and MacIcon each call Paint
 * for every size they need, so each size is drawn afresh from the vectors and not shrunk from a
 * larger image. The lengths and offsets in both files are worked out from the encoded images,
 * which is why these are made before any header is written.
 */
using System.Buffers.Binary;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vantor.Content;

/// <summary>Paints the game's icon at the sizes that Windows and macOS show, as an .ico and an .icns file.</summary>
internal static class IconBaker
{
    public const string Name = "Vantor";

    /// <summary>Windows takes the largest as PNG and the rest as bitmaps, which every version reads.</summary>
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>macOS finds each size by the type of its entry; every entry is a PNG.</summary>
    private static readonly (string Type, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static void Bake(string source, string output)
    {
        var svg = XElement.Load(source);
        var box = svg.Attribute("viewBox")?.Value.Split(' ')
            ?? throw new InvalidDataException($"{source}: the drawing has no viewBox.");
        // The drawing's size is taken from the last two viewBox numbers, so "0 0 512 512" gives
        // 512 by 512 whatever width and height it stated.
        svg.SetAttributeValue("width", box[2]);
        svg.SetAttributeValue("height", box[3]);
        using var reader = new SKSvg();
        var picture = reader.FromSvg(svg.ToString()) ?? throw new InvalidDataException($"{source}: the drawing is empty.");
        File.WriteAllBytes(Path.Combine(output, Name + ".ico"), WindowsIcon(picture));
        File.WriteAllBytes(Path.Combine(output, Name + ".icns"), MacIcon(picture));
    }

    private static byte[] WindowsIcon(SKPicture picture)
    {
        const int DirectorySize = 6;
        const int EntrySize = 16;
        // Encoded in the order of WindowsSizes, on which the entries and the image data below both
        // rely.
        var images = WindowsSizes.Select(size =>
        {
            using var bitmap = Paint(picture, size);
            return size < 256 ? DeviceIndependent(bitmap) : Png(bitmap);
        }).ToArray();

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The directory starts with a reserved 0, then type 1 for an icon, then the number of
        // images.
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)images.Length);
        // Image data begins after the directory and its entries: 6 + 16 * 7 = 118 for seven sizes.
        var offset = DirectorySize + (EntrySize * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            // A size of 256 is written as 0.
            writer.Write((byte)(WindowsSizes[i] % 256));
            writer.Write((byte)(WindowsSizes[i] % 256));
            // No palette, then a reserved byte.
            writer.Write((byte)0);
            writer.Write((byte)0);
            // One colour plane and 32 bits per pixel.
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            // The next image follows without a gap, so the data must be written in this same
            // order.
            offset += images[i].Length;
        }

        foreach (var image in images)
        {
            writer.Write(image);
        }

        return file.ToArray();
    }

    /// <summary>A 32-bit bitmap from the bottom row up, followed by the all-clear mask that old readers expect.</summary>
    private static byte[] DeviceIndependent(SKBitmap bitmap)
    {
        const int HeaderSize = 40;
        var size = bitmap.Width;
        // The mask has one bit per pixel, and its rows are padded to four bytes: 16 pixels take 4
        // bytes, 48 take 8.
        var maskRow = ((size + 31) / 32) * 4;
        using var image = new MemoryStream();
        using var writer = new BinaryWriter(image);
        writer.Write(HeaderSize);
        writer.Write(size);
        // In an icon the stated height covers the colours and the mask together, hence twice the
        // size.
        writer.Write(size * 2);
        writer.Write((short)1);
        writer.Write((short)32);
        writer.Write(0);
        // Colours and mask in bytes: for size 16, 1024 + 64 = 1088.
        writer.Write((size * size * 4) + (maskRow * size));
        // These 16 zero bytes fill the resolution and palette fields and complete the 40-byte
        // header.
        writer.Write(0L);
        writer.Write(0L);
        for (var y = size - 1; y >= 0; y--)
        {
            for (var x = 0; x < size; x++)
            {
                var colour = bitmap.GetPixel(x, y);
                // The format stores blue first. GetPixel gives the colour without its alpha
                // multiplied in, although the bitmap holds it premultiplied.
                writer.Write([colour.Blue, colour.Green, colour.Red, colour.Alpha]);
            }
        }

        writer.Write(new byte[maskRow * size]);
        return image.ToArray();
    }

    private static byte[] MacIcon(SKPicture picture)
    {
        var entries = MacSizes.Select(entry =>
        {
            using var bitmap = Paint(picture, entry.Size);
            return (entry.Type, Data: Png(bitmap));
        }).ToArray();

        const int HeaderSize = 8;
        using var file = new MemoryStream();
        // A length counts its own 8-byte header, so the file's total is 8 plus, for each entry, 8
        // and its data.
        WriteHeader(file, "icns", HeaderSize + entries.Sum(entry => HeaderSize + entry.Data.Length));
        foreach (var (type, data) in entries)
        {
            WriteHeader(file, type, HeaderSize + data.Length);
            file.Write(data);
        }

        return file.ToArray();

        static void WriteHeader(Stream file, string type, int length)
        {
            // Four ASCII letters and a four-byte length fill the header, so a type must have
            // exactly four letters.
            Span<byte> header = stackalloc byte[HeaderSize];
            System.Text.Encoding.ASCII.GetBytes(type, header);
            // This format is big-endian, unlike the .ico, whose BinaryWriter writes little-endian.
            BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
            file.Write(header);
        }
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Paint(SKPicture picture, int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Each axis is scaled by itself to fill the square: a 512-wide drawing at size 16 is
        // scaled by 1/32. A drawing that is not square would be stretched.
        canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static byte[] Png(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The bytes are copied out before the encoded data is disposed of.
        return data.ToArray();
    }
}
