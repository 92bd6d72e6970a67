/*
 * Tiles picture files into PNG sheets, with each file's name above its picture. Write cuts the
 * list into pages of at most eight and hands each page to WritePage, which sizes a surface to fit,
 * draws the cells row by row and saves the result. The paths come back in page order, and the
 * first sheet has no number in its name.
 */
using SkiaSharp;

namespace Ashline.Tools;

/// <summary>Lays pictures side by side, with their names, to be looked over at a glance.</summary>
static class ContactSheet
{
    const int Columns = 4;
    const int Rows = 2;
    const int CellWidth = 432;
    const int CellHeight = 768;
    const int Caption = 24;
    const int Gap = 6;

    /// <summary>Writes as many sheets as it takes, and returns their files.</summary>
    public static List<string> Write(IEnumerable<string> pictures, string stem) =>
        [
            .. pictures
                .Chunk(Columns * Rows)
                .Select((page, i) => WritePage(page, i == 0 ? $"{stem}.png" : $"{stem}-{i + 1}.png")),
        ];

    static string WritePage(string[] pictures, string file)
    {
        // The row count rounds up: five pictures give (5 + 3) / 4 = 2 rows. A page of three is
        // three columns wide.
        var (columns, rows) = (Math.Min(Columns, pictures.Length), (pictures.Length + Columns - 1) / Columns);
        using var surface = SKSurface.Create(
            new SKImageInfo(columns * (CellWidth + Gap), rows * (CellHeight + Caption))
        );
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x15, 0x0f, 0x1a));
        foreach (var (i, picture) in pictures.Index())
        {
            // Picture 5 falls in column 1, row 1, so x = 438 and y = 792.
            var (x, y) = (i % Columns * (CellWidth + Gap), i / Columns * (CellHeight + Caption));
            using var image = SKImage.FromEncodedData(picture);
            var cell = SKRect.Create(x, y + Caption, CellWidth, CellHeight);
            // The picture is stretched to fill the cell, so one that is not 9:16 comes out
            // distorted.
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(picture),
                x + 4,
                y + 18,
                SKTextAlign.Left,
                font,
                ink
            );
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        return file;
    }
}
