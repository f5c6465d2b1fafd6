using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// Where the maker's other games appear: the loaders on the splash, the promo window in the
/// menu, the rotating panel on the activity choice. The components hide themselves unless
/// promotion is allowed, and the panel is not even built then.
/// </summary>
public static class CrossPromoPlaces
{
    public const string LoaderName = "CrossPromoLoader";
    private static readonly Color Ink = Color.FromHex(0x5A2A5E);

    private static UiKit Ui => ArtKit.Shared.Ui;

    /// <summary>Both loaders on one object that outlives the splash, so a download under way is
    /// not cut off and the panel's lists stay for the run.</summary>
    public static void Loaders(Scene scene)
    {
        if (scene.Engine.Find(LoaderName) != null) return;
        var loader = scene.CreateObject(LoaderName);
        loader.AddComponent<SelfCrossPromotionHandler>().SplashLoadCrossPromotion = true;
        loader.AddComponent<GifCrossPromotionHandler_CB>().SplashLoadCrossPromotion = true;
        scene.Engine.KeepAcrossLoads(loader);
    }

    /// <summary>The menu's promo window, at the right under the sound button: the game's icon
    /// (a tap opens its page) and a Play button under it.</summary>
    public static SelfCrossPromotionHandler Window(Transform ui)
    {
        var promo = ui.GameObject.Engine.CreateObject("SelfCrossPromo", ui).AddComponent<SelfCrossPromotionHandler>();
        var icon = SceneKit.Panel(ui, "PromoImage", new Vector2(375, 395), new Vector2(230, 230), Color.White);
        icon.Sprite = null;
        icon.PreserveAspect = true;
        var ok = icon.GameObject.AddComponent<Button>();
        var play = SceneKit.Panel(icon.Transform, "PlayBtn", new Vector2(0, -172), new Vector2(210, 92), UiColors.Pink, Ui.Get(UiPiece.PillButton));
        promo.Rig(new PromoWindowRig(icon, ok, play.GameObject.AddComponent<Button>()));
        Caption(play.Transform, "PlayBtnText", "Try it", new Vector2(210, 92), 46f);
        // Out of sight until it has an icon to show.
        icon.GameObject.SetActive(false);
        return promo;
    }

    /// <summary>The activity choice's rotating panel, low between the back and home buttons: a
    /// picture of another game (a tap opens its page) with the game's own badge on its corner,
    /// a cross that puts the panel away, and a card for when there is no picture.</summary>
    public static GifCrossPromotionHandler_CB? Panel(Transform ui)
    {
        if (!CrossPromoGate.IsOpen(ui.GameObject.Engine)) return null;
        var board = SceneKit.Panel(ui, "GifPromoPanel", new Vector2(70, -835), new Vector2(390, 222), Color.FromHex(0xFFFFFF, 0.92f));
        var hide = board.GameObject.AddComponent<HidePanel>();
        var more = SceneKit.Panel(board.Transform, "MoreGames", Vector2.Zero, new Vector2(350, 190), UiColors.Violet);
        more.RaycastTarget = false;
        Caption(more.Transform, "MoreGamesText", "More games soon!", new Vector2(320, 190), 40f);
        var picture = SceneKit.Panel(board.Transform, "PromoImage", Vector2.Zero, new Vector2(350, 190), Color.White);
        picture.Sprite = null;
        var play = SceneKit.Panel(picture.Transform, "PlayBtn", Vector2.Zero, new Vector2(350, 190), Color.Clear);
        play.Sprite = null;
        // Our own badge sits on the picture's corner until the panel first turns.
        var logo = SceneKit.Panel(board.Transform, "GameLogo", new Vector2(-135, 88), new Vector2(150, 70), Color.White, Ui.Get(UiPiece.SplashLogo));
        logo.RaycastTarget = false;
        var cross = SceneKit.Button(board.Transform, new ButtonLook("CrossBTN", "", new Vector2(172, 88), new Vector2(76, 76), Color.White, Ui.Get(UiPiece.Close)), hide.DeActive);
        var panel = board.GameObject.AddComponent<GifCrossPromotionHandler_CB>();
        panel.IsCrossPromo = true;
        panel.Rig(new GifPanelRig(picture.GameObject, play.GameObject.AddComponent<Button>(), cross.GameObject, more.GameObject, logo.GameObject));
        return panel;
    }

    private static void Caption(Transform parent, string name, string text, Vector2 size, float fontSize)
    {
        var label = SceneKit.Label(parent, name, text, Vector2.Zero, size, fontSize, Color.White);
        label.Outline = Ink;
    }
}
