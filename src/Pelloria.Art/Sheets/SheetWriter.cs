/*
 * Collects labelled draw callbacks through Add and paints nothing until Save, which sizes the
 * sheet from their count, runs them in the order added and writes the PNG. Cells fill left to
 * right, then downwards, below a 60-pixel title strip.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Writes one contact sheet: a grid of cells on a soft background, each with a small label.</summary>
internal sealed class SheetWriter(int columns, int cellWidth, int cellHeight, string title)
{
    private readonly List<(string Label, Action<SKCanvas, SKRect> Draw)> cells = new();

    public void Add(string label, Action<SKCanvas, SKRect> draw) => cells.Add((label, draw));

    public void Save(string path)
    {
        // Rounds up, so 10 cells in 4 columns take 3 rows; an empty sheet still gets one.
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        var width = columns * cellWidth;
        var height = rows * cellHeight + 60;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(new SKColor(0xF4, 0xEE, 0xF8));
        Lettering.Draw(c, title, width / 2f, 42, 30, Palette.Ink);
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = SKRect.Create(i % columns * cellWidth, 60 + i / columns * cellHeight, cellWidth, cellHeight);
            using (var back = Ink.Fill(i % 2 == 0 ? new SKColor(0xFF, 0xFF, 0xFF, 150) : new SKColor(0xFF, 0xFF, 0xFF, 90)))
                c.DrawRect(cell, back);
            // Leaves 24 pixels at the bottom for the label.
            var inner = new SKRect(cell.Left + 6, cell.Top + 6, cell.Right - 6, cell.Bottom - 24);
            c.Save();
            // Keeps an oversized drawing out of neighbouring cells; the label follows Restore, so
            // it lands on top, unclipped.
            c.ClipRect(cell);
            cells[i].Draw(c, inner);
            c.Restore();
            Lettering.Draw(c, cells[i].Label, cell.MidX, cell.Bottom - 6, 14, Palette.Ink);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
