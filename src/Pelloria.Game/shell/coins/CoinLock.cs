using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// Builds the lock of an item sold for coins, the way the lock procedure reads it: a button on
/// top of the item's button, named with its preference key, holding its <see cref="LockPrice"/>,
/// its price label on its first child. The item's button cannot be pressed until it is bought.
/// </summary>
public static class CoinLock
{
    public static GameObject Build(Transform item, string name, int price, Action onPress, LockLook look)
    {
        if (item.GameObject.GetComponent<Button>() is { } itemButton) itemButton.Interactable = false;
        var veil = SceneKit.Panel(item, name, Vector2.Zero, look.Size, CoinColors.Veil, look.Veil);
        veil.GameObject.AddComponent<Button>().Bind(onPress);
        var tag = SceneKit.Panel(veil.Transform, "Price", look.TagAt, look.TagSize, CoinColors.Gold, PlainSprites.RoundedBox(128, 64, 32));
        var label = tag.GameObject.AddComponent<Label>();
        label.FontSize = look.PriceSize;
        label.Color = Color.White;
        label.Outline = CoinColors.GoldDeep;
        var cost = veil.GameObject.AddComponent<LockPrice>();
        cost.PriceText = label;
        cost.Price = price;
        var ui = ArtKit.Shared.Ui;
        SceneKit.Panel(veil.Transform, "PriceCoin", look.CoinAt, new Vector2(look.CoinSize), Color.White, ui.Get(UiPiece.Coin));
        SceneKit.Panel(veil.Transform, "LockBadge", look.PadlockAt, look.PadlockSize, Color.White, ui.Get(UiPiece.LockBadge));
        foreach (var graphic in veil.GameObject.GetComponentsInChildren<Graphic>().Where(g => g.GameObject != veil.GameObject)) graphic.RaycastTarget = false;
        return veil.GameObject;
    }
}
