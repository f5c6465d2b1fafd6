namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// Gives fully transparent pixels next to painted ones the colour of their painted neighbours.
/// Painted art stores transparent pixels as black; bilinear filtering of straight alpha would
/// otherwise blend that black into every soft edge as a dark fringe.
/// </summary>
public static class EdgeBleed
{
    /// <summary>A bled copy; the given pixels stay as they are.</summary>
    public static byte[] Apply(byte[] rgba, int width, int height) => InPlace((byte[])rgba.Clone(), width, height);

    /// <summary>Bleeds into the given buffer and returns it. Only transparent pixels change and
    /// only painted ones are read, so this gives what a copy would.</summary>
    public static byte[] InPlace(byte[] rgba, int width, int height)
    {
        var result = rgba;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                if (rgba[i + 3] != 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (var dy = -1; dy <= 1; dy++)
                {
                    var ny = y + dy;
                    if (ny < 0 || ny >= height) continue;
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var nx = x + dx;
                        if (nx < 0 || nx >= width) continue;
                        var j = (ny * width + nx) * 4;
                        if (rgba[j + 3] == 0) continue;
                        r += rgba[j]; g += rgba[j + 1]; b += rgba[j + 2]; n++;
                    }
                }
                if (n == 0) continue;
                result[i] = (byte)(r / n);
                result[i + 1] = (byte)(g / n);
                result[i + 2] = (byte)(b / n);
            }
        }
        return result;
    }
}
