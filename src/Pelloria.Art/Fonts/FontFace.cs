namespace Pelloria.Art;

/// <summary>A font found on the system: its family name and the file's bytes for that one face
/// (taken out of a collection file where it came in one), ready for a TrueType loader.</summary>
public sealed record FontFace(string Family, byte[] Data)
{
    /// <summary>".otf" for PostScript outlines, else ".ttf": what loaders go by.</summary>
    public string Kind => Data.Length >= 4 && Data[0] == 'O' && Data[1] == 'T' && Data[2] == 'T' && Data[3] == 'O' ? ".otf" : ".ttf";
}
