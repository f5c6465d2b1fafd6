namespace Pelloria.Platform;

/// <summary>Two areas of different objects that touch.</summary>
internal sealed class Contact(Area a, Area b)
{
    public Area A { get; } = a;
    public Area B { get; } = b;

    /// <summary>The last physics step in which the two still touched.</summary>
    public int LastStep { get; set; }

    public bool Involves(Area area) => A == area || B == area;
}
