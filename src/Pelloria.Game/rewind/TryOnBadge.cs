using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Rewind;

/// <summary>Try before you buy in a scene: the small lock badge beside the girl and the scene's
/// locks handing their presses and buys to the try-on.</summary>
public static class TryOnBadge
{
    public const string Name = "TryOnBadge";
    public static readonly Vector2 Size = new(104, 118);

    /// <summary>Beside the rewind, by the top of her head.</summary>
    public static readonly Vector2 Place = new(-290, 700);

    public static TryOn Build(SceneFrame frame, LookHistory history, CoinLocks locks)
    {
        var badge = SceneKit.Panel(frame.Ui, Name, Place, Size, Color.White, ArtKit.Shared.Ui.Get(UiPiece.LockBadge));
        badge.RaycastTarget = false;
        badge.GameObject.SetActive(false);
        var tryOn = history.GameObject.AddComponent<TryOn>();
        tryOn.Rig(history, badge.GameObject);
        locks.Tried = tryOn.Try;
        locks.Bought = tryOn.Bought;
        return tryOn;
    }
}
