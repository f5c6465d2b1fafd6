using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.MakeUp;

/// <summary>
/// The shelf of category buttons above the grids: page 1 the painted kinds (blush, eye shadow,
/// lipstick), page 2 the tap kinds (eyebrows, eyeliner, lashes, lenses), and the arrows between
/// them. The shelf appears a moment after the scene starts.
/// </summary>
public static class MakeUpCategories
{
    // Above the open grid, which stands clear of Home and Next.
    private static readonly Vector2 Place = new(0, -360);
    private static readonly Vector2 ShelfSize = new(1060, 240);
    private const float ArrowX = 470f;
    private static readonly Vector2 ArrowSize = new(110, 110);

    private static ArtKit Kit => ArtKit.Shared;

    public static MakeUpShelf Build(Transform ui, FemaleMakeObj makeup)
    {
        var shelf = SceneKit.Panel(ui, "Container1", Place, ShelfSize, Color.White.WithAlpha(0.9f), PlainSprites.RoundedBox(128, 96, 40));
        var (cont1, painted) = Page(shelf.Transform, "Cont1", makeup, 200f, 250f, [("BlushOnBtn", MakeupKind.Blush), ("ShadeBtn", MakeupKind.Shade), ("LisptickBtn", MakeupKind.Lipstick)], 0);
        var (cont2, _) = Page(shelf.Transform, "Cont2", makeup, 180f, 205f,
            [("EyeBrowBtn", MakeupKind.EyeBrow), ("EyeLinerBtn", MakeupKind.EyeLiner), ("EyeLashBtn", MakeupKind.EyeLash), ("LensBtn", MakeupKind.RightLens)], 3);
        cont2.SetActive(false);
        // The left arrow is the right one mirrored; both wait at scale 0 until called.
        var arrow = Kit.Ui.Get(UiPiece.ArrowRight);
        var right = Arrow(shelf.Transform, "RightBtn", ArrowX, arrow, makeup.RightBtn_Click);
        var left = Arrow(shelf.Transform, "LeftBtn", -ArrowX, arrow, makeup.LeftBtn_Click);
        shelf.GameObject.SetActive(false);
        return new MakeUpShelf(shelf.GameObject, cont1, cont2, right, left, painted[0], painted[1], painted[2]);
    }

    // Category button i opens grid i; a page's buttons start at its first grid.
    private static (GameObject Page, Button[] Buttons) Page(Transform shelf, string name, FemaleMakeObj makeup, float size, float spacing, (string Name, MakeupKind Kind)[] kinds, int first)
    {
        var page = SceneKit.Rect(shelf, name, Vector2.Zero, ShelfSize);
        var buttons = kinds.Select((k, i) =>
        {
            var look = ActivityUi.Round(new ButtonLook(k.Name, "", new Vector2((i - (kinds.Length - 1) / 2f) * spacing, 0), new Vector2(size), Color.White));
            var button = SceneKit.Button(page.Transform, look, makeup.MainGridClick, first + i);
            return ActivityUi.Animated(button, look.Size, Kit.Makeup.Icons(k.Kind)[1], StepButton.Attention);
        }).ToArray();
        return (page.GameObject, buttons);
    }

    private static GameObject Arrow(Transform shelf, string name, float x, Sprite sprite, Action flip)
    {
        var button = SceneKit.Button(shelf, new ButtonLook(name, "", new Vector2(x, 0), ArrowSize, Color.White, sprite), flip);
        button.Transform.LocalScale = Vector3.Zero;
        return button.GameObject;
    }
}
