/*
 * Wraps a path builder so that a half-built shape can be passed wherever an SKPath is expected.
 * Drawing calls go through Edit to the builder, and Path takes a snapshot on first read and keeps
 * it until the next edit. The pen owns that snapshot.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Builds a path step by step and hands it on as a Skia path wherever one is wanted.</summary>
internal sealed class Pen : IDisposable
{
    private readonly SKPathBuilder builder = new();
    private SKPath? path;

    /// <summary>
    /// Repeated reads without an edit between them return the same instance.
    /// </summary>
    public SKPath Path => path ??= builder.Snapshot();

    public static implicit operator SKPath(Pen pen) => pen.Path;

    public void MoveTo(float x, float y) => Edit().MoveTo(x, y);
    public void MoveTo(SKPoint p) => Edit().MoveTo(p);
    public void LineTo(float x, float y) => Edit().LineTo(x, y);
    public void LineTo(SKPoint p) => Edit().LineTo(p);
    public void QuadTo(float x1, float y1, float x2, float y2) => Edit().QuadTo(x1, y1, x2, y2);
    public void QuadTo(SKPoint a, SKPoint b) => Edit().QuadTo(a, b);
    public void CubicTo(float x1, float y1, float x2, float y2, float x3, float y3) => Edit().CubicTo(x1, y1, x2, y2, x3, y3);
    public void ArcTo(SKRect oval, float start, float sweep, bool forceMoveTo) => Edit().ArcTo(oval, start, sweep, forceMoveTo);
    public void Close() => Edit().Close();
    public void AddCircle(float x, float y, float r) => Edit().AddCircle(x, y, r, SKPathDirection.Clockwise);
    public void AddOval(SKRect rect) => Edit().AddOval(rect, SKPathDirection.Clockwise);
    public void AddRoundRect(SKRect rect, float rx, float ry) => Edit().AddRoundRect(rect, rx, ry, SKPathDirection.Clockwise);
    public void AddPoly(SKPoint[] points, bool close) => Edit().AddPoly(points, close);
    public void AddRect(float x, float y, float w, float h) => Edit().AddRect(SKRect.Create(x, y, w, h), SKPathDirection.Clockwise);

    /// <summary>
    /// Drops the snapshot before each change, so the next read includes it; a path read earlier is
    /// disposed here and must not be used afterwards.
    /// </summary>
    private SKPathBuilder Edit()
    {
        path?.Dispose();
        path = null;
        return builder;
    }

    /// <summary>
    /// Also ends the life of the path handed out last.
    /// </summary>
    public void Dispose()
    {
        path?.Dispose();
        builder.Dispose();
    }
}
