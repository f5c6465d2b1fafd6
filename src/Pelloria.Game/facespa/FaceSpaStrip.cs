/*
 * Lays out the bottom shelf of the face spa: a fixed backing panel, a sliding container with the
 * step buttons, the steam on the last button and the fruit plates in the scene. Build returns the
 * container, buttons and plates in a SpaShelf for the controller. The tools in SPADrag and
 * MaskColDetect later open steps by button index and slide the container left.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.FaceSpa;

/// <summary>
/// The shelf of step buttons along the bottom: soap, towel, mask, fruit and steamer on a strip
/// that slides left as the treatments go on. The plate of this visit's fruit stands beside the girl.
/// </summary>
public static class FaceSpaStrip
{
    /// <summary>
    /// SPADrag's slide distances depend on this: the steamer sits at 4 * 344.25 = 1377, so moving
    /// the strip to -1377 brings it to the centre.
    /// </summary>
    private const float Spacing = 344.25f;
    private static readonly Vector2 StripPlace = new(0, -790);

    private static ArtKit Kit => ArtKit.Shared;

    public static SpaShelf Build(SceneFrame frame, SPAObj spa)
    {
        // The panel is the container's sibling, not its parent, so it stays put while the strip
        // slides.
        var shelf = SceneKit.Panel(frame.Ui, "Shelf", StripPlace + new Vector2(0, -20), new Vector2(1160, 330),
            UiColors.Of(Palette.Screens.Spa).WithAlpha(0.85f), PlainSprites.RoundedBox(128, 96, 40));
        shelf.RaycastTarget = false;
        var container = SceneKit.Rect(frame.Ui, "Container", StripPlace, ActivityUi.StepSize);
        // The order is the step index passed to EnableButton: the first rinse opens 1 (towel), the
        // towel 2, the brush 3 and the second rinse 4.
        var steps = new (string Name, Sprite Icon, Action Handler)[]
        {
            ("SoapBtn", Kit.Spa.Soap, spa.SoapBtn_Click),
            ("TowelBtn", Kit.Spa.Towel, spa.TowelBtn_Click),
            ("MaskBtn", Kit.Spa.MaskBrush, spa.MaskBtn_Click),
            ("FruitBtn", Kit.Spa.FruitBowl, spa.FruitBtn_Click),
            ("SteamerBtn", Kit.Spa.Steamer, spa.SteamerBtn_Click),
        };
        var buttons = steps.Select((s, i) =>
            ActivityUi.StepButton(container.Transform, new ButtonLook(s.Name, "", new Vector2(Spacing * i, 0), ActivityUi.StepSize, Color.White), s.Icon, s.Handler).GameObject).ToArray();
        Steam(buttons[4]);
        return new SpaShelf(container, buttons, Kit.Spa.PlateFruits().Select((sprite, k) => Plate(frame.Scene, k, sprite)).ToArray());
    }

    // The steamer's puffs rise from its button up to the face.
    private static void Steam(GameObject steamer)
    {
        var o = steamer.Engine.CreateObject("Steam", steamer.Transform);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 230), new Vector2(10, 10));
        var steam = o.AddComponent<ParticleEmitter>();
        steam.Sprite = Kit.Particles.Get(ParticleKind.Steam);
        steam.SortingOrder = 280;
        // Nothing rises until the emitter is told to play; with Loop off, each play is a single
        // run.
        steam.PlayOnAwake = false;
        steam.Loop = false;
        steam.Duration = 4.2f;
        steam.Rate = 22f;
        steam.Direction = 90f;
        steam.Spread = 40f;
        steam.StartSpeed = new FloatRange(1.6f, 2.6f);
        steam.Lifetime = new FloatRange(1.6f, 2.4f);
        steam.StartSize = new FloatRange(0.5f, 0.8f);
        steam.EndSize = 2.4f;
        steam.ShapeRadius = 0.25f;
        steam.Spin = new FloatRange(-30f, 30f);
        steam.StartColor = Color.White;
    }

    private static GameObject Plate(Scene scene, int kind, Sprite sprite)
    {
        var plate = scene.CreateObject("PlateFruit" + kind);
        // Beside her, above Home at the left.
        plate.Transform.LocalPosition = new Vector3(-1.95f, -1.45f, 0f);
        var renderer = plate.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = 290;
        // The plates share one place and start hidden, so only the chosen fruit's plate should be
        // switched on.
        plate.SetActive(false);
        return plate;
    }
}
