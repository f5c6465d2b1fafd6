using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// How a lock sits on its item (canvas pixels from the item's middle): the pale veil over the
/// whole item, the gold price tag with a coin beside it, and the padlock.
/// </summary>
public sealed record LockLook(
    Vector2 Size, Sprite Veil, Vector2 TagAt, Vector2 TagSize, float PriceSize, Vector2 CoinAt, float CoinSize, Vector2 PadlockAt, Vector2 PadlockSize)
{
    /// <summary>A lock over a round button of that diameter: the padlock high, the price along the bottom.</summary>
    public static LockLook Round(float diameter)
    {
        var d = diameter;
        return new LockLook(new Vector2(d, d), PlainSprites.Disc(), new Vector2(-0.1f * d, -0.3f * d), new Vector2(0.7f * d, 0.32f * d),
            0.26f * d, new Vector2(0.3f * d, -0.3f * d), 0.36f * d, new Vector2(0, 0.14f * d), new Vector2(0.4f * d, 0.45f * d));
    }
}
