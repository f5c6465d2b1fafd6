using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Activity;

/// <summary>
/// A row of item buttons on a card, anchored to the bottom of the screen: it waits hidden below
/// the screen and slides up when its category is opened. Items keep their catalogue order;
/// locked ones carry the shared coin lock.
/// </summary>
public static class ItemGrid
{
    public const float HiddenY = -400f;
    // Clear above Home and Next (their tops stand 260 above the bottom), prices included.
    public const float ShownY = 380f;
    public const float SlideSeconds = 0.3f;
    public const float Width = 1040f;
    public const float Height = 200f;
    private const float MaxCell = 176f;
    private const float Gap = 10f;
    // Room at the card's right end for a cross kept inside it, where a shelf sits close above.
    private const float CrossRoom = 120f;
    private static readonly Vector2 BottomMiddle = new(0.5f, 0f);

    /// <summary>A scene's whole set of grids under one full-screen root; their locks go to the
    /// scene's lock procedure. With a close action each grid carries a cross (the Escape key's
    /// too) that puts it away: on its top right corner, or inside its right end where something
    /// sits close above the grid. Returns the root and the grids, in order.</summary>
    public static (GameObject Root, GameObject[] Grids) BuildAll(Transform ui, IEnumerable<GridItems> grids, Action lockPress, CoinLocks coinLocks, Action? close = null, bool crossInside = false)
    {
        var root = SceneKit.Rect(ui, "AllGrids", Vector2.Zero, new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        root.Stretch();
        var locks = new List<GameObject>();
        var built = grids.Select(g => Build(root.Transform, g, lockPress, locks, close, crossInside)).ToArray();
        coinLocks.On_Coins_Lock = locks.ToArray();
        return (root.GameObject, built);
    }

    /// <summary>Builds the grid (hidden, below the screen); the locks it puts on go into <paramref name="locks"/>.</summary>
    public static GameObject Build(Transform parent, GridItems items, Action lockPress, List<GameObject> locks, Action? close = null, bool crossInside = false)
    {
        var card = SceneKit.Rect(parent, items.Name, new Vector2(0, HiddenY), new Vector2(Width, Height), BottomMiddle);
        var back = card.GameObject.AddComponent<Image>();
        back.Sprite = PlainSprites.RoundedBox(128, 96, 40);
        back.Color = Color.White.WithAlpha(0.92f);
        var room = close != null && crossInside ? CrossRoom : 0f;
        var count = items.Icons.Count;
        var cell = MathF.Min(MaxCell, (Width - 2 * Gap - room) / count);
        var size = new Vector2(cell - Gap);
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2((i - (count - 1) / 2f) * cell - room / 2f, 0);
            var button = SceneKit.Button(card.Transform, new ButtonLook(items.Name + "Item" + i, "", at, size, Color.White, items.Icons[i]), items.Pick, i);
            if (items.Locks.FirstOrDefault(l => l.Item == i) is { } sold)
                locks.Add(CoinLock.Build(button.Transform, sold.Key, sold.Price, lockPress, LockLook.Round(size.X)));
        }
        // The cross sits on the card's top right corner, clear above the last item, or in the room kept for it.
        if (close != null)
        {
            var (at, side) = room > 0f ? (new Vector2(Width / 2 - Gap - room / 2f, 0), room - Gap) : (new Vector2(Width / 2 - 40, Height / 2 + 45), 110f);
            SceneKit.Button(card.Transform, new ButtonLook(items.Name + "CloseBtn", "", at, new Vector2(side), Color.White, ArtKit.Shared.Ui.Get(UiPiece.Close)), close);
        }
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    /// <summary>Every grid back below the screen, hidden.</summary>
    public static void Reset(IEnumerable<GameObject> grids)
    {
        foreach (var grid in grids)
        {
            if (grid.GetComponent<RectTransform>() is not { } rect) continue;
            grid.Engine.Tweens.Kill(rect);
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, HiddenY);
            grid.SetActive(false);
        }
    }

    /// <summary>Shows the grid and slides it up into view.</summary>
    public static void SlideIn(GameObject grid)
    {
        grid.SetActive(true);
        if (grid.GetComponent<RectTransform>() is { } rect) grid.Engine.Tweens.AnchoredPositionY(rect, ShownY, SlideSeconds);
    }
}
