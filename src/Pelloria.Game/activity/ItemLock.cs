namespace Pelloria.Game.Activity;

/// <summary>An item of a grid sold for coins: its index, its lock's preference key and its price.</summary>
public sealed record ItemLock(int Item, string Key, int Price);
