using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// Arrays of points by length, lent out while a draw list is built and all taken back when it is
/// built again: a frame made of the same meshes as the last, in whatever order, allocates none.
/// </summary>
internal sealed class PointBuffers
{
    private readonly Dictionary<int, Stack<Vector2[]>> free = new();
    private readonly List<Vector2[]> lent = new();

    public Vector2[] Rent(int length)
    {
        if (length == 0) return [];
        var buffer = free.TryGetValue(length, out var kept) && kept.Count > 0 ? kept.Pop() : new Vector2[length];
        lent.Add(buffer);
        return buffer;
    }

    /// <summary>Every array lent since the last call is free again.</summary>
    public void TakeBack()
    {
        foreach (var buffer in lent)
        {
            if (!free.TryGetValue(buffer.Length, out var kept)) free.Add(buffer.Length, kept = new Stack<Vector2[]>());
            kept.Push(buffer);
        }
        lent.Clear();
    }
}
