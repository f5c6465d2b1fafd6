using System.Buffers.Binary;
using System.Text;

namespace Pelloria.Desktop.Window.Native;

/// <summary>Reads the values of named symbols from a 64-bit little-endian ELF file's full symbol
/// table (.symtab), the one that also lists functions a library does not export.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;

    /// <summary>The values found (names missing from the table are absent); empty for a file that is
    /// not such an ELF or has no symbol table.</summary>
    public static Dictionary<string, ulong> Read(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        var elf = File.ReadAllBytes(path);
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1) return found;
        var sections = (long)U64(elf, 0x28);
        int entrySize = U16(elf, 0x3A), count = U16(elf, 0x3C);
        for (var i = 0; i < count; i++)
        {
            var header = sections + (long)i * entrySize;
            if (header + 64 > elf.Length || U32(elf, header + 4) != SymbolTable) continue;
            var offset = (long)U64(elf, header + 0x18);
            var size = (long)U64(elf, header + 0x20);
            var strings = sections + (long)U32(elf, header + 0x28) * entrySize;
            var stringsAt = (long)U64(elf, strings + 0x18);
            for (var at = offset; at + 24 <= offset + size && at + 24 <= elf.Length; at += 24)
            {
                var name = Name(elf, stringsAt + U32(elf, at));
                if (names.Contains(name)) found[name] = U64(elf, at + 8);
            }
        }
        return found;
    }

    private static string Name(byte[] elf, long at)
    {
        if (at < 0 || at >= elf.Length) return "";
        var end = Array.IndexOf(elf, (byte)0, (int)at);
        return Encoding.ASCII.GetString(elf, (int)at, (end < 0 ? elf.Length : end) - (int)at);
    }

    private static ushort U16(byte[] b, long at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan((int)at));
    private static uint U32(byte[] b, long at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan((int)at));
    private static ulong U64(byte[] b, long at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan((int)at));
}
