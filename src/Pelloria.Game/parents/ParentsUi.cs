/*
 * Builds the pieces the grown-ups' panels are made of by filling in shared sizes, colours and
 * sprites and passing them to SceneKit. A panel supplies the parent, name, place and handler, and
 * gets back the created object to adjust further. Nothing made here is kept, so no call depends on
 * an earlier one.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Parents;

/// <summary>The look the grown-ups' panels share: the dim, the card, headings, texts and pill buttons.</summary>
public static class ParentsUi
{
    public static readonly Color Ink = Color.FromHex(0x5A2A5E);
    public static readonly Color Soft = Color.FromHex(0x7A5A86);
    private static readonly Color Dim = Color.FromHex(0x3A1F4A, 0.6f);

    /// <summary>
    /// Looked up on each use, so loading this class does not by itself reach for the shared art.
    /// </summary>
    private static UiKit Kit => ArtKit.Shared.Ui;

    /// <summary>A screen-wide dim that takes every tap meant for what lies beneath.</summary>
    public static Image Dimmer(Transform parent, string name)
    {
        var dim = SceneKit.Panel(parent, name, Vector2.Zero, new Vector2(1500, 2600), Dim);
        // Clears whatever sprite the panel carries, leaving the dim to its colour alone.
        dim.Sprite = null;
        return dim;
    }

    public static Image Card(Transform parent, string name, Vector2 position, Vector2 size) =>
        SceneKit.Panel(parent, name, position, size, Color.White, Kit.Get(UiPiece.Popup));

    public static Label Heading(Transform card, string name, string text, Vector2 position, float size = 68f)
    {
        // The box is fixed at 820 by 110, so a longer heading needs a smaller size.
        var heading = SceneKit.Label(card, name, text, position, new Vector2(820, 110), size, UiColors.Violet);
        heading.Outline = Color.White;
        return heading;
    }

    public static Label Text(Transform card, string name, string text, Vector2 position, Vector2 size, float fontSize = 40f)
    {
        var label = SceneKit.Label(card, name, text, position, size, fontSize, Ink);
        label.Bold = false;
        return label;
    }

    public static Button Pill(Transform parent, string name, string caption, Vector2 position, Vector2 size, Color color, Action handler) =>
        SceneKit.Button(parent, new ButtonLook(name, caption, position, size, color, Kit.Get(UiPiece.PillButton)), handler);

    public static Button Close(Transform card, Vector2 position, Action handler) =>
        SceneKit.Button(card, new ButtonLook("CloseBtn", "", position, new Vector2(130, 130), Color.White, Kit.Get(UiPiece.Close)), handler);

    /// <summary>
    /// The argument goes to the handler on a press, so buttons made with 3 and 4 can share one
    /// handler.
    /// </summary>
    public static Button Round(Transform parent, string name, string caption, Vector2 position, float size, Color color, Action<int> handler, int argument) =>
        SceneKit.Button(parent, new ButtonLook(name, caption, position, new Vector2(size, size), color, Kit.Get(UiPiece.RoundButton)), handler, argument);
}
