using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Hair;

/// <summary>
/// The hair salon's tool panel along the bottom: four pages of five round buttons (the tools in
/// the order of the controller's table, then the nine colours and the braid), arrows at both
/// ends, a swipe over it to flip, and the locks of the tools and colours sold for coins.
/// </summary>
public static class HairToolPanel
{
    public const float ButtonSize = 168f;
    private const float Spacing = 180f;
    private static readonly Vector2 Place = new(0, -818);
    private static readonly Vector2 ShelfSize = new(1120, 262);
    private static readonly Vector2 ArrowSize = new(96, 96);
    private const float ArrowX = 490f;

    private static ArtKit Kit => ArtKit.Shared;

    public static HairPanelPages Build(SceneFrame frame, MainController salon)
    {
        var shelf = SceneKit.Panel(frame.Ui, "TableImg", Place, ShelfSize, Color.White.WithAlpha(0.9f), PlainSprites.RoundedBox(128, 96, 40));
        shelf.AddComponent<TableImg>().Salon = salon;
        var buttons = new List<Animator>();
        var locks = new List<GameObject>();
        var pages = Pages(salon);
        var shown = pages.Select((slots, p) => Page(shelf.Transform, p, slots, salon, buttons, locks)).ToArray();
        for (var p = 1; p < shown.Length; p++) shown[p].SetActive(false);
        salon.Locks.On_Coins_Lock = locks.ToArray();
        // The arrows go the way a swipe moves the pages: the right one brings the next page in, as a swipe to the left does.
        Arrow(shelf.Transform, "ArrowLeft", -ArrowX, UiPiece.ArrowLeft, salon.Right_Click);
        Arrow(shelf.Transform, "ArrowRight", ArrowX, UiPiece.ArrowRight, salon.Left_Click);
        return new HairPanelPages(shown, [.. buttons]);
    }

    /// <summary>Where a tap on the first page's first button lands, for the hint that points at it.</summary>
    public static Vector2 FirstButton => Place + new Vector2(-2 * Spacing, 0);

    private static ToolSlot[][] Pages(MainController salon)
    {
        var tools = Kit.Tools;
        var swatches = tools.Swatches();
        ToolSlot Tool(string name, ToolKind kind, Action handler) => new(name, tools.Icon(kind), handler);
        ToolSlot Colour(int i) => new("ColorBtn" + i, swatches[i], null, i);
        return
        [
            [
                Tool("ShampooBtn", ToolKind.Shampoo, salon.Shampoo_Click),
                Tool("ShowerBtn", ToolKind.ShowerHead, salon.Shower_Click),
                Tool("BlowerBtn", ToolKind.Dryer, salon.Blower_Click),
                Tool("CombBtn", ToolKind.Comb, salon.Comb_Click),
                Tool("ScissorBtn", ToolKind.Scissors, salon.Scissor_Click),
            ],
            [
                Tool("TrimBtn", ToolKind.Trimmer, salon.Trim_Click).Locked("HairLockTrimmer", 30),
                Tool("GrowerBtn", ToolKind.Grower, salon.Grower_Click),
                Tool("CurlBtn", ToolKind.Curler1, salon.Curl_Click),
                Tool("Curl2Btn", ToolKind.Curler2, salon.Curl2_Click),
                Tool("StraightBtn", ToolKind.Straightener, salon.Straight_Click),
            ],
            [Colour(0), Colour(1), Colour(2), Colour(3), Colour(4)],
            [
                Colour(5),
                Colour(6).Locked("HairLockColor6", 20),
                Colour(7).Locked("HairLockColor7", 20),
                Colour(8),
                Tool("BraidBtn", ToolKind.Braid, salon.Braid_Click),
            ],
        ];
    }

    private static GameObject Page(Transform shelf, int p, ToolSlot[] slots, MainController salon, List<Animator> buttons, List<GameObject> locks)
    {
        var page = SceneKit.Rect(shelf, "Cont" + p, Vector2.Zero, ShelfSize);
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            var look = ActivityUi.Round(new ButtonLook(slot.Name, "", new Vector2((i - (slots.Length - 1) / 2f) * Spacing, 0), new Vector2(ButtonSize), Color.White));
            var button = slot.Handler != null
                ? SceneKit.Button(page.Transform, look, slot.Handler)
                : SceneKit.Button(page.Transform, look, salon.Color_Click, slot.Colour);
            ActivityUi.Animated(button, look.Size, slot.Icon, MainController.ToolAnim);
            button.AddComponent<SwipeToPanel>().PicksTool = true;
            buttons.Add(button.Transform.GetChild(0).GameObject.GetComponent<Animator>()!);
            if (slot.LockName == null) continue;
            var coinLock = CoinLock.Build(button.Transform, slot.LockName, slot.Price, salon.GetName_Click, LockLook.Round(ButtonSize));
            coinLock.AddComponent<SwipeToPanel>();
            locks.Add(coinLock);
        }
        return page.GameObject;
    }

    private static void Arrow(Transform shelf, string name, float x, UiPiece piece, Action flip) =>
        SceneKit.Button(shelf, new ButtonLook(name, "", new Vector2(x, 0), ArrowSize, Color.White, Kit.Ui.Get(piece)), flip);
}
