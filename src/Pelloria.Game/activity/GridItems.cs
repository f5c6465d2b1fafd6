namespace Pelloria.Game.Activity;

/// <summary>What one item grid offers: its name, one icon per item in catalogue order, the
/// handler an item's tap calls with its index, and the items sold for coins.</summary>
public sealed record GridItems(string Name, IReadOnlyList<Sprite> Icons, Action<int> Pick, IReadOnlyList<ItemLock> Locks);
