namespace Pelloria.Art;

/// <summary>The white pictures on buttons, so a child who cannot read knows what each one does.</summary>
public enum Glyph
{
    Camera,
    Floppy,
    Share,
    Tick,
    Cross,
    Frame,
    ZoomIn,
    ZoomOut,
    Play,
    Left,
    Right,
    Folder,
    Copy,
}
