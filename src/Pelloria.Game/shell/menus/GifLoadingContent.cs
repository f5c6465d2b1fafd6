/*
 * Lays out the waiting screen: a decoration for the first seconds, a hidden tap hint and a clear
 * button over the backdrop. Build gives the decoration and the button to GifLoadingObj, whose
 * routine hides the one and enables the other after 4 s. The hint isn't part of that rig; it
 * follows the button's Interactable flag through a watcher, so the controller needn't know of it.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The waiting screen before character selection: a turning ring of hearts and sparkles, then a "tap" hint.</summary>
public static class GifLoadingContent
{
    // A deep pink that reads at 4.5:1 and more against its white edge.
    private static readonly Color TapInk = Color.FromHex(0xC0306F);

    /// <summary>
    /// Keep it even: kinds alternate by index, so an odd count would put two hearts side by side
    /// where the ring closes.
    /// </summary>
    private const int RingSize = 8;

    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Get ready!", UiColors.Of(Palette.Screens.Waiting), SceneBackground.Waiting);
        SceneSounds.Add(scene);
        var wait = frame.Controller<GifLoadingObj>();
        var panel = SceneKit.Backdrop(frame.Ui, "Panel", Color.Clear);
        var button = panel.GameObject.AddComponent<Button>();
        button.Bind(wait.Click);
        button.Interactable = false;
        // The controller reaches both only through this rig. Without it the ring would never hide
        // and the button never enable, and only the 19 s timeout would leave the screen.
        wait.Rig(new GifLoadingRig(Decoration(frame.Ui), button));
        TapHint(frame.Ui, button);
    }

    // Hearts and sparkles turning round a bouncing star: shown while the player has to wait.
    private static GameObject Decoration(Transform ui)
    {
        var kit = ArtKit.Shared;
        var root = SceneKit.Rect(ui, "LoadingImg", new Vector2(0, 60), new Vector2(520, 520));
        var ring = SceneKit.Rect(root.Transform, "Ring", Vector2.Zero, new Vector2(520, 520));
        for (var i = 0; i < RingSize; i++)
        {
            // Eight beads stand 45 degrees apart: i = 0 lands at (210, 0), i = 2 at (0, 210).
            var a = i * MathF.Tau / RingSize;
            var kind = i % 2 == 0 ? ParticleKind.Heart : ParticleKind.Sparkle;
            var bead = SceneKit.Panel(ring.Transform, "Ring" + kind + i, new Vector2(MathF.Cos(a), MathF.Sin(a)) * 210f, new Vector2(104, 104),
                Color.White, kit.Particles.Get(kind));
            bead.RaycastTarget = false;
        }
        // Only the ring turns; the star and the text hang from the root, so they stay upright.
        ring.AddComponent<Spinner>().SecondsPerTurn = 2.4f;
        var star = SceneKit.Panel(root.Transform, "LoadingStar", Vector2.Zero, new Vector2(200, 200), Color.White, kit.Ui.Get(UiPiece.StarOn));
        star.RaycastTarget = false;
        star.AddComponent<BtnAnim>().val = 0.12f;
        SceneKit.Label(root.Transform, "LoadingText", "Loading...", new Vector2(0, -330), new Vector2(600, 100), 60f);
        return root.GameObject;
    }

    // Once the screen may be tapped, a bouncing arrow says so.
    private static void TapHint(Transform ui, Button panel)
    {
        var hint = SceneKit.Rect(ui, "TapHint", new Vector2(0, 40), new Vector2(700, 500));
        var arrow = SceneKit.Panel(hint.Transform, "TapArrow", new Vector2(0, 70), new Vector2(300, 140), Color.White, ArtKit.Shared.Ui.Get(UiPiece.Next));
        arrow.RaycastTarget = false;
        arrow.AddComponent<BtnAnim>().val = 0.1f;
        SceneKit.Label(hint.Transform, "TapText", "Tap to start!", new Vector2(0, -150), new Vector2(700, 110), 72f, TapInk).Outline = Color.White;
        hint.GameObject.SetActive(false);
        // A sibling of the hint, not its child, so hiding the hint doesn't switch the watcher off
        // with it.
        var watcher = ui.GameObject.Engine.CreateObject("TapHintSwitch", ui);
        var show = watcher.AddComponent<ShowWhenInteractable>();
        show.Source = panel;
        show.Hint = hint.GameObject;
    }
}
