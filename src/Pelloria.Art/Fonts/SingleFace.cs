using System.Buffers.Binary;

namespace Pelloria.Art;

/// <summary>Takes one face out of a TrueType collection (.ttc) as a font file of its own: the
/// face's table directory and its tables, with the offsets made to point into the new file.</summary>
public static class SingleFace
{
    private const uint Collection = 0x74746366; // "ttcf"

    /// <summary>The bytes unchanged when they are not a collection; null when the collection or
    /// the face is damaged.</summary>
    public static byte[]? Extract(byte[] file, int index)
    {
        if (file.Length < 12 || U32(file, 0) != Collection) return file;
        var faces = U32(file, 8);
        if (index < 0 || index >= faces || 12 + 4 * (index + 1) > file.Length) return null;
        var at = (int)U32(file, 12 + 4 * index);
        if (at < 0 || at + 12 > file.Length) return null;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at + 4));
        var headerSize = 12 + 16 * tables;
        if (at + headerSize > file.Length) return null;
        var total = (long)headerSize;
        for (var i = 0; i < tables; i++)
        {
            var (offset, length) = (U32(file, at + 12 + 16 * i + 8), U32(file, at + 12 + 16 * i + 12));
            if (offset + (long)length > file.Length) return null;
            total += (length + 3) & ~3u;
        }
        var face = new byte[total];
        file.AsSpan(at, headerSize).CopyTo(face);
        var next = (uint)headerSize;
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + 16 * i;
            var (offset, length) = (U32(file, at + record + 8), U32(file, at + record + 12));
            file.AsSpan((int)offset, (int)length).CopyTo(face.AsSpan((int)next));
            BinaryPrimitives.WriteUInt32BigEndian(face.AsSpan(record + 8), next);
            next += (length + 3) & ~3u;
        }
        return face;
    }

    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at));
}
