namespace Pelloria.Platform.Physics;

/// <summary>Two areas of different objects that touch, filed under the key of their ids.</summary>
internal sealed class Contact(Area a, Area b, long key)
{
    public Area A { get; } = a;
    public Area B { get; } = b;
    public long Key { get; } = key;

    /// <summary>The last physics step in which the two still touched.</summary>
    public int LastStep { get; set; }

    public bool Involves(Area area) => A == area || B == area;
}
