namespace Pelloria.Game.Hair;

/// <summary>
/// One round button of the hair salon's tool panel: its object name and picture, the tool
/// operation it is bound to (or the colour index for <see cref="MainController.Color_Click"/>),
/// and, for a tool sold for coins, its lock's name and price.
/// </summary>
public sealed record ToolSlot(string Name, Sprite Icon, Action? Handler, int Colour = -1, string? LockName = null, int Price = 0)
{
    public ToolSlot Locked(string lockName, int price) => this with { LockName = lockName, Price = price };
}
