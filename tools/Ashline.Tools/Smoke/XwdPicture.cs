using System.Buffers.Binary;

namespace Ashline.Tools;

/// <summary>A window's picture as the X server's dump tool writes it, read without any image library.</summary>
public sealed class XwdPicture
{
    const int Version = 7;
    const int ZPixmap = 2;

    readonly uint[] pixels;

    XwdPicture(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The colour at a pixel as 0xRRGGBB.</summary>
    public uint this[int x, int y] => pixels[y * Width + x];

    /// <summary>Reads a dump of a 24- or 32-bit true-colour screen, the kind the virtual screen has.</summary>
    /// <exception cref="InvalidDataException">The dump is of another kind, or cut short.</exception>
    public static XwdPicture Read(byte[] file)
    {
        if (file.Length < 100)
            throw new InvalidDataException("The screen dump is too short to hold a header.");
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(index * 4));
        var (headerSize, width, height) = ((int)Field(0), (int)Field(4), (int)Field(5));
        var (bitsPerPixel, bytesPerLine, colours) = ((int)Field(11), (int)Field(12), (int)Field(19));
        if (Field(1) != Version || Field(2) != ZPixmap || bitsPerPixel is not (24 or 32))
            throw new InvalidDataException($"Only 24- and 32-bit colour dumps can be read, not {bitsPerPixel}-bit.");
        var start = headerSize + colours * 12;
        if (width <= 0 || height <= 0 || start + (long)bytesPerLine * height > file.Length)
            throw new InvalidDataException("The screen dump is cut short.");
        var (leastFirst, masks) = (Field(7) == 0, (Field(14), Field(15), Field(16)));
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var line = file.AsSpan(start + y * bytesPerLine, bytesPerLine);
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = Colour(Raw(line, x, bitsPerPixel / 8, leastFirst), masks);
        }
        return new XwdPicture(width, height, pixels);
    }

    /// <summary>How many pixels differ from another picture of the same size.</summary>
    public int CountDifferences(XwdPicture other)
    {
        if (other.Width != Width || other.Height != Height)
            return pixels.Length;
        return pixels.Where((colour, index) => other.pixels[index] != colour).Count();
    }

    /// <summary>How many colours it holds, to tell a drawn frame from an empty one.</summary>
    public int CountColours() => pixels.Distinct().Count();

    static uint Raw(ReadOnlySpan<byte> line, int x, int bytes, bool leastFirst)
    {
        var value = 0u;
        for (var i = 0; i < bytes; i++)
        {
            var b = line[x * bytes + (leastFirst ? bytes - 1 - i : i)];
            value = value << 8 | b;
        }
        return value;
    }

    static uint Colour(uint raw, (uint Red, uint Green, uint Blue) masks) =>
        Channel(raw, masks.Red) << 16 | Channel(raw, masks.Green) << 8 | Channel(raw, masks.Blue);

    static uint Channel(uint raw, uint mask) =>
        mask == 0 ? 0 : (raw & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask) & 0xFF;
}
