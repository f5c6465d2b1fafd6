namespace Pelloria.Platform.Services.Pictures;

/// <summary>RGBA pixels (straight alpha, rows top to bottom).</summary>
public sealed record CapturedImage(int Width, int Height, byte[] Rgba);
