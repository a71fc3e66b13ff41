/*
 * Turns each catalogue entry into file bytes and hands them to Put, which alone touches the disk.
 * WriteAll goes through sprites, sheets and sounds in turn and runs their callbacks, in check mode
 * too, since the comparison needs the finished bytes. Put adds each differing path to Changed and,
 * outside check mode, replaces the file and counts it in Written. Both results build up over the
 * object's life, so a second WriteAll adds to them.
 */
using System.Globalization;
using System.Text;
using ArtGen.Sound;
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Renders a catalogue into Assets/Resources. Files are only rewritten when their bytes change, and
/// in check mode nothing is written: the differences are listed, so a build can tell stale art.
/// </summary>
public sealed class ArtWriter(string resourcesRoot, bool checkOnly)
{
    private readonly List<string> _changed = [];

    public IReadOnlyList<string> Changed => _changed;

    /// <summary>
    /// Counts finished replacements only: it stays 0 in check mode, where Changed still fills.
    /// </summary>
    public int Written { get; private set; }

    public void WriteAll(ArtCatalog catalog)
    {
        foreach (var sprite in catalog.Sprites)
        {
            byte[] png = Render(sprite.Width, sprite.Height, sprite.Draw);
            Put(Path.Combine("Sprite", sprite.Name + ".png"), png);
            if (sprite.Border is { } border)
            {
                Put(Path.Combine("Sprite", sprite.Name + ".json"), Encoding.UTF8.GetBytes(SliceJson(border)));
            }
        }

        foreach (var sheet in catalog.Sheets)
        {
            // Places are matched to cells by index here and in SheetJson, so both lists must keep
            // the same order.
            var (places, width, height) = SheetPacker.Pack(sheet.Cells);
            byte[] png = Render(width, height, canvas =>
            {
                for (int i = 0; i < sheet.Cells.Count; i++)
                {
                    // Moves the origin so that each cell draws from its own (0, 0), and clips so
                    // that a stroke cannot spill into a neighbour. Restore drops both before the
                    // next cell.
                    canvas.Save();
                    canvas.Translate(places[i].X, places[i].Y);
                    canvas.ClipRect(new SKRect(0, 0, places[i].Width, places[i].Height));
                    sheet.Cells[i].Draw(canvas);
                    canvas.Restore();
                }
            });
            Put(Path.Combine("Sprite", sheet.Name + ".png"), png);
            Put(Path.Combine("Sprite", sheet.Name + ".json"), Encoding.UTF8.GetBytes(SheetJson(sheet, places)));
        }

        foreach (var sound in catalog.Sounds)
        {
            Put(Path.Combine("Sound", sound.Name + ".wav"), WavWriter.Encode(sound.Synthesize()));
        }
    }

    private static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // A null surface, as for a zero width, becomes an exception that names the size.
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"cannot make a {width}x{height} surface");
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        surface.Canvas.Flush();
        using var image = surface.Snapshot();
        // PNG is lossless, so the quality value costs no detail.
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The sheet descriptor: one object per cell, in order; the index is the address.</summary>
    public static string SheetJson(SheetEntry sheet, IReadOnlyList<CellPlace> places)
    {
        var sb = new StringBuilder("[\n");
        for (int i = 0; i < places.Count; i++)
        {
            var p = places[i];
            sb.Append(CultureInfo.InvariantCulture,
                $"  {{\"name\": \"{Escape(sheet.Cells[i].Name)}\", \"x\": {p.X}, \"y\": {p.Y}, \"w\": {p.Width}, \"h\": {p.Height}}}");
            sb.Append(i + 1 < places.Count ? ",\n" : "\n");
        }

        return sb.Append("]\n").ToString();
    }

    /// <summary>A single sprite's descriptor: the whole PNG, with its nine-slice border (left, top, right, bottom).</summary>
    public static string SliceJson(SliceBorder b) =>
        string.Create(CultureInfo.InvariantCulture, $"{{\"border\": [{b.Left}, {b.Top}, {b.Right}, {b.Bottom}]}}\n");

    /// <summary>
    /// Backslashes must go first; in the other order, those added before quotes would be doubled.
    /// </summary>
    private static string Escape(string s) => s.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);

    private void Put(string relative, byte[] bytes)
    {
        string path = Path.Combine(resourcesRoot, relative);
        // A missing file counts as different, so new art is reported as well.
        bool same = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        if (same)
        {
            return;
        }

        // Recorded before the mode test so that both modes list the same paths, with forward
        // slashes on each platform.
        _changed.Add(relative.Replace('\\', '/'));
        if (checkOnly)
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Writes beside the target and then moves over it, so a failed write leaves the old file
        // whole.
        string temp = path + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, path, overwrite: true);
        Written++;
    }
}
