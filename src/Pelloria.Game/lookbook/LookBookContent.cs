/*
 * Builds the look book's whole interface once, in code: a button on the given parent, and beside
 * it a root object that carries the book component and holds a dimmed, initially hidden panel. The
 * pieces are made bottom to top, since later siblings cover earlier ones. Clicks are wired to the
 * book's handlers as each button is made, and the objects the book has to change afterwards are
 * gathered into a rig and handed over at the end. Paging, opening and tidying are left to the book
 * component; nothing here keeps state between calls.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.LookBook;

/// <summary>The look-book button (a little photo, no words) and the book it opens. Build it before
/// the screen's own panels, so they cover the button, and lift the book above them with <see cref="OnTop"/>.</summary>
public static class LookBookContent
{
    /// <summary>
    /// A slot is 304 by 534 and the grid steps by 320 and 560, leaving gaps of 16 across and 26
    /// down. The grid's top edge is at 320 + 267 = 587, just under the heading's lower edge at 590,
    /// so a taller card or a higher row would run into it.
    /// </summary>
    private static readonly Vector2 CardSize = new(304, 534);
    /// <summary>
    /// Smaller than the card by 24 and 36, so 12 units of the card show at each side and 18 above
    /// and below.
    /// </summary>
    private static readonly Vector2 PictureSize = new(280, 498);
    private static readonly float[] Columns = [-320f, 0f, 320f];
    private static readonly float[] Rows = [320f, -240f];

    /// <summary>
    /// Looked up on each use rather than stored, so loading this class does not touch the art kit.
    /// </summary>
    private static UiKit Kit => ArtKit.Shared.Ui;

    public static LookBookObj Build(Transform ui, Vector2 buttonPlace)
    {
        var root = SceneKit.Rect(ui, "LookBook", Vector2.Zero, new Vector2(1080, 1920));
        var book = root.GameObject.AddComponent<LookBookObj>();
        // The button is a sibling of the root, not its child, so lifting or hiding the book leaves
        // it in place.
        Button(ui, buttonPlace, book);

        var panel = SceneKit.Rect(root.Transform, "LookBookPanel", Vector2.Zero, new Vector2(1080, 1920));
        SceneKit.Backdrop(panel.Transform, "LookBookDim", Color.FromHex(0x3A1A40, 0.6f));
        var card = SceneKit.Panel(panel.Transform, "LookBookCard", new Vector2(0, 20), new Vector2(1040, 1600), Color.White, Kit.Get(UiPiece.Panel)).Transform;
        var heading = Heading(card);
        // For the grown-ups, in the heading's place.
        var tidyTitle = Label(card, "LookBookTidyTitle", "Tap a look to put it away", new Vector2(-40, 700), 48f).GameObject;
        SceneKit.Button(card, new ButtonLook("LookBookCloseBtn", "", new Vector2(440, 720), new Vector2(130, 130), Color.White, Kit.Get(UiPiece.Close)), book.Close_Click);
        var slots = Slots(card, book);
        var prev = SceneKit.Button(card, new ButtonLook("LookBookPrevBtn", "", new Vector2(-380, -660), new Vector2(150, 150), Color.White, Kit.Get(UiPiece.ArrowLeft)), book.PrevPage_Click).GameObject;
        var next = SceneKit.Button(card, new ButtonLook("LookBookNextBtn", "", new Vector2(380, -660), new Vector2(150, 150), Color.White, Kit.Get(UiPiece.ArrowRight)), book.NextPage_Click).GameObject;
        var pageText = Label(card, "LookBookPage", "", new Vector2(0, -660), 52f);
        book.Rig(new LookBookRig(panel.GameObject, slots, prev, next, pageText, EmptyBook(card), tidyTitle, heading));
        // The panel is hidden, not the root: the book component sits on the root, which stays
        // active while the book is closed.
        panel.GameObject.SetActive(false);
        return book;
    }

    /// <summary>Lifts the book above everything built so far; its button stays where it was built.</summary>
    public static void OnTop(LookBookObj book) => book.Transform.SetAsLastSibling();

    /// <summary>A little tilted photo of the studio with a star sticker: "my photos", without words.</summary>
    private static void Button(Transform ui, Vector2 place, LookBookObj book)
    {
        var button = SceneKit.Button(ui, new ButtonLook("LookBookBtn", "", place, new Vector2(170, 170), Color.White, Kit.Get(UiPiece.RoundButton)), book.LookBook_Click);
        Snapshot(button.Transform, "LookBookBtn", new Vector2(0, 6), 1f);
    }

    private static GameObject Heading(Transform card)
    {
        var heading = SceneKit.Rect(card, "LookBookHeading", new Vector2(0, 690), new Vector2(200, 200));
        Snapshot(heading.Transform, "LookBookHeading", Vector2.Zero, 1.3f);
        return heading.GameObject;
    }

    /// <summary>
    /// The edge is 4 units wider than the photo on each side, times the size, and needs the same
    /// tilt because it is a sibling. The picture and star are the photo's children and turn with
    /// it. The name is a prefix that keeps the two snapshots' objects apart.
    /// </summary>
    private static void Snapshot(Transform parent, string name, Vector2 place, float size)
    {
        // A soft edge, so the white photo still shows on a white card.
        var edge = SceneKit.Panel(parent, name + "Edge", place, new Vector2(108, 132) * size, UiColors.Violet.WithAlpha(0.45f));
        edge.RaycastTarget = false;
        edge.Transform.LocalAngle = 8f;
        var photo = SceneKit.Panel(parent, name + "Photo", place, new Vector2(100, 124) * size, Color.White);
        photo.RaycastTarget = false;
        photo.Transform.LocalAngle = 8f;
        var studio = SceneKit.Panel(photo.Transform, name + "Picture", new Vector2(0, 8) * size, new Vector2(84, 92) * size, Color.White, ArtKit.Shared.Backgrounds.Studio()[1]);
        studio.RaycastTarget = false;
        var star = SceneKit.Panel(photo.Transform, name + "Star", new Vector2(34, -46) * size, new Vector2(52, 52) * size, Color.White, Kit.Get(UiPiece.StarOn));
        star.RaycastTarget = false;
    }

    private static LookSlots Slots(Transform card, LookBookObj book)
    {
        var slots = new List<Button>();
        var pictures = new List<Image>();
        var badges = new List<GameObject>();
        var frames = new List<Image>();
        foreach (var y in Rows)
            foreach (var x in Columns)
            {
                // The count before this slot is added is its index, row by row: 0 to 2 on top, 3
                // to 5 below, so slot 4 is at (0, -240). The click passes this number on, and all
                // four arrays must keep this same order.
                var n = slots.Count;
                var slot = SceneKit.Button(card, new ButtonLook($"LookSlot{n}", "", new Vector2(x, y), CardSize, Color.FromHex(0xF3B6D6)), book.Open_Click, n);
                var picture = SceneKit.Panel(slot.Transform, $"LookPicture{n}", Vector2.Zero, PictureSize, Color.White);
                // Left without a sprite until a look is put in the slot.
                picture.Sprite = null;
                picture.RaycastTarget = false;
                // The photo's own frame, drawn over it as in the studio's pop-up.
                var frame = SceneKit.Panel(slot.Transform, $"LookFrame{n}", Vector2.Zero, PictureSize, Color.White);
                frame.Sprite = null;
                frame.RaycastTarget = false;
                frames.Add(frame);
                var badge = SceneKit.Panel(slot.Transform, $"LookRemove{n}", new Vector2(120, 230), new Vector2(90, 90), Color.White, Kit.Get(UiPiece.Close));
                // Not a target of its own, so a tap on the badge over the slot reaches the slot's
                // button and its index.
                badge.RaycastTarget = false;
                slots.Add(slot);
                pictures.Add(picture);
                badges.Add(badge.GameObject);
            }
        return new LookSlots(slots.ToArray(), pictures.ToArray(), frames.ToArray(), badges.ToArray());
    }

    // No looks yet: the camera says where they come from.
    private static GameObject EmptyBook(Transform card)
    {
        var empty = SceneKit.Rect(card, "LookBookEmpty", new Vector2(0, 60), new Vector2(800, 600));
        var camera = SceneKit.Panel(empty.Transform, "LookBookEmptyCamera", new Vector2(0, 80), new Vector2(300, 300), Color.White, ArtKit.Shared.Tools.Icon(ToolKind.Camera));
        camera.RaycastTarget = false;
        Label(empty.Transform, "LookBookEmptyText", "Take a photo in the studio!", new Vector2(0, -160), 52f);
        return empty.GameObject;
    }

    private static Label Label(Transform parent, string name, string text, Vector2 place, float size)
    {
        var label = SceneKit.Label(parent, name, text, place, new Vector2(900, 90), size, UiColors.Violet);
        label.Outline = Color.White;
        return label;
    }
}
