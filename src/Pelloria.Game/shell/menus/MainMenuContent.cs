using Kilnpoint.SelfCrossPromo;
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.LookBook;
using Pelloria.Game.Parents;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The main menu: logo, the girl, Play, the privacy, rate-us, sound and parents buttons, and their panels.</summary>
public static class MainMenuContent
{
    private static UiKit Ui => ArtKit.Shared.Ui;

    /// <summary>Built in three parts, one a frame (the window shows the menu once all are in): the
    /// buttons and panels, the girl, then the sounds and the music.</summary>
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Menu), SceneBackground.Menu);
        var menu = frame.Controller<MainObj>();
        scene.BuildLater(later => menu.CharAnim = Girl(later).GetComponent<Animator>());
        scene.BuildLater(later =>
        {
            SceneSounds.Add(later);
            Music(later);
        });

        var logo = SceneKit.Panel(frame.Ui, "Logo", new Vector2(0, 690), new Vector2(720, 336), Color.White, Ui.Get(UiPiece.SplashLogo));
        logo.RaycastTarget = false;
        var play = SceneKit.PictureButton(frame.Ui, new ButtonLook("PlayBtn", "Play", new Vector2(0, -740), new Vector2(470, 196), Color.White, Ui.Get(UiPiece.PillButton)), Glyph.Play, menu.PlayBtn_Click);
        play.AddComponent<BtnAnim>().val = 0.1f;
        Hint(frame.Ui);

        var privacy = IconButton(frame.Ui, "PrivacyBtn", new Vector2(-400, -740), Ui.Get(UiPiece.LockBadge), new Vector2(78, 88), menu.PrivacyClick);
        privacy.GetComponent<Image>()!.Color = UiColors.Sky;
        var rate = IconButton(frame.Ui, "RateBtn", new Vector2(400, -740), Ui.Get(UiPiece.StarOn), new Vector2(96, 96), menu.RAteBtnClick);
        rate.AddComponent<BtnAnim>().val = 0.06f;
        var sound = SceneKit.Button(frame.Ui, new ButtonLook("SoundBtn", "", new Vector2(410, 840), new Vector2(150, 150), Color.White, Ui.Get(UiPiece.SoundOn)), menu.SoundControl);

        // Before the panels, so they cover its button.
        var book = LookBookContent.Build(frame.Ui, new Vector2(410, 650));
        CrossPromoPlaces.Window(frame.Ui);
        // Before the backdrop, so the menu's own panels dim the grown-ups' button too.
        var corner = ParentsCornerContent.Build(frame.Ui);
        var backdrop = MenuPanels.Backdrop(frame.Ui);
        var privacyCard = MenuPanels.Privacy(backdrop.Transform, menu);
        var rateCard = MenuPanels.RateUs(backdrop.Transform, backdrop);
        backdrop.SetActive(false);
        menu.Rig(new MainMenuRig(backdrop, privacyCard, rateCard,
            sound.GetComponent<Image>()!, Ui.Get(UiPiece.SoundOn), Ui.Get(UiPiece.SoundOff)));
        // The open book covers the menu's panels and the parents' corner.
        LookBookContent.OnTop(book);
        ParentsCornerContent.AddLookBook(corner, book);
    }

    // The girl idles, kisses (the menu's own trigger) and blinks.
    private static GameObject Girl(Scene scene)
    {
        var node = GirlFraming.WholeFigure(scene, "MenuGirl", Vector2.Zero, 1f, new Vector2(0, -3.35f), 5.7f);
        var girl = GirlFactory.Build(node, 0, Vector3.Zero, 1f);
        CharAnim.AddTo(girl);
        Blinking(girl);
        return girl;
    }

    // A copy of her closed eyes, drawn over the open ones now and then; the animator keeps the original for the kiss.
    private static void Blinking(GameObject girl)
    {
        var closed = girl.SelfAndDescendants().FirstOrDefault(o => o.Name == "CloseEye_Sp");
        var look = closed?.GetComponent<SpriteRenderer>();
        if (closed == null || look == null) return;
        var lids = girl.Engine.CreateObject("BlinkLids", closed.Transform.Parent);
        lids.Transform.LocalPosition = closed.Transform.LocalPosition;
        var renderer = lids.AddComponent<SpriteRenderer>();
        renderer.Sprite = look.Sprite;
        renderer.SortingOrder = look.SortingOrder;
        lids.AddComponent<EyeBlinkBoy>();
    }

    private static void Music(Scene scene)
    {
        var source = scene.CreateObject("MenuMusic").AddComponent<AudioSource>();
        source.Clip = ArtKit.Shared.Sounds.MenuTune;
        source.Loop = true;
        source.Volume = 0.45f;
        source.Channel = AudioChannel.Music;
        source.PlayOnAwake = true;
    }

    // A hand that points at Play when the menu opens, then goes.
    private static void Hint(Transform ui)
    {
        var hand = SceneKit.Panel(ui, "HandHint", new Vector2(150, -860), new Vector2(136, 160), Color.White, Ui.Get(UiPiece.HandHint));
        hand.RaycastTarget = false;
        hand.Transform.LocalAngle = 25f;
        hand.AddComponent<HandIndi>();
    }

    private static Button IconButton(Transform ui, string name, Vector2 position, Sprite icon, Vector2 iconSize, Action handler)
    {
        var button = SceneKit.Button(ui, new ButtonLook(name, "", position, new Vector2(170, 170), Color.White, Ui.Get(UiPiece.RoundButton)), handler);
        var glyph = SceneKit.Panel(button.Transform, name + "Icon", new Vector2(0, 4), iconSize, Color.White, icon);
        glyph.RaycastTarget = false;
        return button;
    }
}
