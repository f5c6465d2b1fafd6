/*
 * Draws the splash logo on the frame's canvas and sets a sparkle emitter around it as a separate
 * scene object.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The splash's logo with a soft twinkle of sparkles around it.</summary>
public static class SplashLogo
{
    /// <summary>
    /// SplashContent.FirstArt asks for the same kind, so the picture readied for the first frame is
    /// the one emitted here.
    /// </summary>
    public const ParticleKind Sparkle = ParticleKind.Sparkle;

    public static Sprite Picture(ArtKit kit) => kit.Ui.Get(UiPiece.SplashLogo);

    public static void Add(SceneFrame frame)
    {
        var kit = ArtKit.Shared;
        var logo = SceneKit.Panel(frame.Ui, "Logo", new Vector2(0, 120), new Vector2(900, 420), Color.White, Picture(kit));
        logo.RaycastTarget = false;
        var sparkles = Emitters.AllRound(frame.Scene.CreateObject("LogoSparkles"), new Vector3(0f, 0.6f, 0f),
            kit.Particles.Get(Sparkle), 10, UiColors.Sun, Color.White, UiColors.Pink);
        sparkles.Rate = 14f;
        // Ten sparkles at time 0 fill the ring at once; the rate of 14 a second then keeps roughly
        // 8 to 15 alive, given lifetimes of 0.6 to 1.1 s.
        sparkles.Bursts.Add(new ParticleBurst(0f, 10));
        sparkles.ShapeRadius = 2.4f;
        sparkles.StartSpeed = new FloatRange(0.1f, 0.4f);
        sparkles.StartSize = new FloatRange(0.18f, 0.36f);
        sparkles.Lifetime = new FloatRange(0.6f, 1.1f);
        sparkles.EndSize = 0.2f;
    }
}
