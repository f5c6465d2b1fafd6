using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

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

    public static void Build(Transform ui, FemaleMakeObj makeup)
    {
        var shelf = SceneKit.Panel(ui, "Container1", Place, ShelfSize, Color.White.WithAlpha(0.9f), PlainSprites.RoundedBox(128, 96, 40));
        makeup.Container1 = shelf.GameObject;
        var page1 = Page(shelf.Transform, "Cont1", makeup, 200f, 250f, [("BlushOnBtn", MakeupKind.Blush), ("ShadeBtn", MakeupKind.Shade), ("LisptickBtn", MakeupKind.Lipstick)], 0);
        (makeup.BlushOnBtn, makeup.ShadeBtn, makeup.LisptickBtn) = (page1[0], page1[1], page1[2]);
        Page(shelf.Transform, "Cont2", makeup, 180f, 205f,
            [("EyeBrowBtn", MakeupKind.EyeBrow), ("EyeLinerBtn", MakeupKind.EyeLiner), ("EyeLashBtn", MakeupKind.EyeLash), ("LensBtn", MakeupKind.RightLens)], 3);
        makeup.Cont1 = page1[0].Transform.Parent!.GameObject;
        makeup.Cont2 = shelf.Transform.Find("Cont2")!.GameObject;
        makeup.Cont2.SetActive(false);
        // The left arrow is the right one mirrored; both wait at scale 0 until called.
        var arrow = Kit.Ui.Get(UiPiece.ArrowRight);
        makeup.RightBtn = Arrow(shelf.Transform, "RightBtn", ArrowX, arrow, makeup.RightBtn_Click);
        makeup.LeftBtn = Arrow(shelf.Transform, "LeftBtn", -ArrowX, arrow, makeup.LeftBtn_Click);
        makeup.ObjToFalse = [.. makeup.ObjToFalse, shelf.GameObject];
        shelf.GameObject.SetActive(false);
    }

    // Category button i opens grid i; a page's buttons start at its first grid.
    private static Button[] Page(Transform shelf, string name, FemaleMakeObj makeup, float size, float spacing, (string Name, MakeupKind Kind)[] kinds, int first)
    {
        var page = SceneKit.Rect(shelf, name, Vector2.Zero, ShelfSize);
        return kinds.Select((k, i) =>
        {
            var look = ActivityUi.Round(new ButtonLook(k.Name, "", new Vector2((i - (kinds.Length - 1) / 2f) * spacing, 0), new Vector2(size), Color.White));
            var button = SceneKit.Button(page.Transform, look, makeup.MainGridClick, first + i);
            return ActivityUi.Animated(button, look.Size, Kit.Makeup.Icons(k.Kind)[1], StepButton.Attention);
        }).ToArray();
    }

    private static GameObject Arrow(Transform shelf, string name, float x, Sprite sprite, Action flip)
    {
        var button = SceneKit.Button(shelf, new ButtonLook(name, "", new Vector2(x, 0), ArrowSize, Color.White, sprite), flip);
        button.Transform.LocalScale = Vector3.Zero;
        return button.GameObject;
    }
}
