/*
 * Assembles a girl from eight coloured sprites under one root object, using plain discs and
 * rounded boxes. Build places and scales the root, picks the girl's colours from three parallel
 * tables and calls Part once per sprite. Part positions are in model space, so the root's scale
 * resizes the whole figure and callers never adjust single parts.
 */
using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>
/// Builds a scene copy of a girl. The figure's root stands at her feet and she is
/// <see cref="ModelHeight"/> units tall at scale 1; scenes frame her through their parent nodes.
/// </summary>
public static class GirlFactory
{
    /// <summary>
    /// Follows from the parts: the back hair is centred at 6.4 and 3.2 tall, so it ends at 8.0.
    /// Moving or resizing parts can make this figure wrong.
    /// </summary>
    public const float ModelHeight = 8f;

    /// <summary>Model-space centre of the face, for close-ups.</summary>
    public static readonly Vector2 FaceCentre = new(0f, 6.6f);

    /// <summary>
    /// The three tables share one index, so each needs at least GirlCount entries; a shorter one
    /// would throw when the missing girl is built.
    /// </summary>
    private static readonly Color[] Hair = { Color.FromHex(0xF4C95D), Color.FromHex(0x7A4A2A), Color.FromHex(0x2E2230), Color.FromHex(0xE0663A) };
    private static readonly Color[] Skin = { Color.FromHex(0xFFE0C8), Color.FromHex(0xF2C6A0), Color.FromHex(0xC98E62), Color.FromHex(0x8D5A3B) };
    private static readonly Color[] Dress = { Color.FromHex(0xFF8FC8), Color.FromHex(0x9AD0FF), Color.FromHex(0xB8E986), Color.FromHex(0xC9A0FF) };

    public static int GirlCount => 4;

    /// <summary>Creates girl i under the parent at the given local pose (hidden when asked).</summary>
    public static GameObject Build(Transform parent, int index, Vector3 position, float scale, bool active = true)
    {
        var engine = parent.GameObject.Engine;
        var girl = engine.CreateObject("Girl" + index, parent);
        girl.Transform.LocalPosition = position;
        girl.Transform.LocalScale = new Vector3(scale, scale, scale);
        // Only the colours wrap: index 5 is named Girl5 but wears the colours of girl 1. A
        // negative index stays negative under % and fails at the table lookup.
        var i = index % GirlCount;
        // The last argument layers the overlapping parts: back hair and legs 1, dress 2, head 3,
        // eyes and lips 4, fringe 5.
        Part(girl, "HairBack", PlainSprites.Disc(), Hair[i], new Vector2(0, 6.4f), new Vector2(2.9f, 3.2f), 1);
        Part(girl, "DressSp", PlainSprites.RoundedBox(), Dress[i], new Vector2(0, 2.6f), new Vector2(2.6f, 3.6f), 2);
        Part(girl, "Legs", PlainSprites.RoundedBox(), Skin[i], new Vector2(0, 0.5f), new Vector2(1.2f, 1.4f), 1);
        Part(girl, "Head", PlainSprites.Disc(), Skin[i], new Vector2(0, 6.6f), new Vector2(2.4f, 2.4f), 3);
        Part(girl, "DummEyes", PlainSprites.Disc(), Color.FromHex(0x3B2A4A), new Vector2(-0.45f, 6.7f), new Vector2(0.35f, 0.45f), 4);
        Part(girl, "DummEyes2", PlainSprites.Disc(), Color.FromHex(0x3B2A4A), new Vector2(0.45f, 6.7f), new Vector2(0.35f, 0.45f), 4);
        Part(girl, "DummLips", PlainSprites.RoundedBox(), Color.FromHex(0xE8587A), new Vector2(0, 6.0f), new Vector2(0.6f, 0.2f), 4);
        Part(girl, "Fringe", PlainSprites.Disc(), Hair[i], new Vector2(0, 7.5f), new Vector2(2.5f, 1.2f), 5);
        girl.SetActive(active);
        return girl;
    }

    private static void Part(GameObject girl, string name, Sprite sprite, Color color, Vector2 at, Vector2 size, int order)
    {
        var o = girl.Engine.CreateObject(name, girl.Transform);
        o.Transform.LocalPosition = new Vector3(at, 0);
        // Divides the wanted size by the sprite's own, so the part fits whatever the sprite
        // measures: 2.4 wanted from a sprite 1.2 wide gives scale 2.
        o.Transform.LocalScale = new Vector3(size.X / sprite.Size.X, size.Y / sprite.Size.Y, 1);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Color = color;
        r.SortingOrder = order;
    }
}
