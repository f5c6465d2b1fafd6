/*
 * Builds one strand for the hair look tests and stores looks for it. Add sets the scene pose,
 * hangs the picture below the strand and adds a HairInit with its default look; Picture finds that
 * renderer again, and Store writes the keys a HairInit reads.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Hair;

namespace Pelloria.Tests.HairLook;

/// <summary>A bare strand for the hair look: "_hair" picture first, its look component with the art kit's style sprites.</summary>
internal static class LookStrand
{
    /// <summary>
    /// The scene values differ from the HairInit defaults below, so a test can tell an untouched
    /// strand from one that was given the default look.
    /// </summary>
    public static readonly Vector3 ScenePosition = new(0.5f, 1.5f, 0f);
    public const float SceneLength = 0.8f;
    public const float SceneAngle = 180f;
    public const int SceneLayer = 11;

    /// <summary>
    /// Sprite 1 of the straight style fits layer 11, as colours run ten above the sprite index.
    /// </summary>
    public static Sprite SceneSprite => ArtKit.Shared.Hair.Strand(HairArt.Straight, 1);

    public static GameObject Add(Scene scene, string parent, string name, Transform? under = null)
    {
        // Without a given parent, a new object is created on each call, even for a name used
        // before; strands meant to be siblings must pass the same transform.
        var node = under ?? scene.CreateObject(parent).Transform;
        var strand = scene.CreateObject(name, node);
        strand.Layer = SceneLayer;
        strand.Transform.LocalPosition = ScenePosition;
        strand.Transform.LocalAngle = SceneAngle;
        strand.Transform.LocalScale = new Vector3(1f, SceneLength, 1f);
        // Has to stay the strand's first child, because Picture reads child 0.
        var picture = scene.CreateObject("_hair", strand.Transform).AddComponent<SpriteRenderer>();
        picture.Sprite = SceneSprite;
        picture.SortingOrder = 40;
        var art = ArtKit.Shared.Hair;
        strand.AddComponent(new HairInit
        {
            Scale_Y_Val = 1.1f, Rot_Z_Val = 170f, Pos_X_Val = 0.2f, Pos_Y_Val = 1.2f, ColorName = 14, StyleName = HairArt.Curl1,
            Strght_Sps = [.. art.StyleSprites(HairArt.Straight)], Curl1_Sps = [.. art.StyleSprites(HairArt.Curl1)],
            Curl2_Sps = [.. art.StyleSprites(HairArt.Curl2)],
        });
        return strand;
    }

    public static SpriteRenderer Picture(this GameObject strand) => strand.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!;

    /// <summary>Stores a whole look under P + S keys.</summary>
    public static void Store(Platform.Services.Preferences.IPreferences prefs, string prefix, float x, float y, float rot, float length, int colour, int order, string style)
    {
        // The prefix is parent name plus strand name, such as PS. Values are written unchecked, so
        // a test can store a look with an unknown style.
        prefs.SetFloat(prefix + HairLookKeys.PosX, x);
        prefs.SetFloat(prefix + HairLookKeys.PosY, y);
        prefs.SetFloat(prefix + HairLookKeys.RotZ, rot);
        prefs.SetFloat(prefix + HairLookKeys.ScaleY, length);
        prefs.SetInt(prefix + HairLookKeys.Color, colour);
        prefs.SetInt(prefix + HairLookKeys.SortOrder, order);
        prefs.SetString(prefix + HairLookKeys.Style, style);
    }
}
