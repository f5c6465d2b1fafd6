using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;

using Pelloria.Game.Rewind;

namespace Pelloria.Game.MakeUp;

/// <summary>The make-up table scene: the girl's face close up, the category shelf, the item grids.</summary>
public static class MakeUpContent
{
    private static readonly Vector2 ViewButtonPlace = new(420, 640);
    private static readonly Vector2 ViewButtonSize = new(170, 170);

    private static UiKit Kit => ArtKit.Shared.Ui;

    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.MakeUp, SceneBackground.MakeupTable);
        var makeup = frame.Controller<FemaleMakeObj>();
        // Built over three frames; the table wakes (and shows her girl) once all is in.
        makeup.GameObject.SetActive(false);
        var (node, girls) = FemaleMakeObj.Stage.Build(scene);
        GirlHairLook.Attach(girls);
        scene.BuildLater(_ => Tools(frame, makeup, node, girls));
    }

    private static void Tools(SceneFrame frame, FemaleMakeObj makeup, Transform node, GameObject[] girls)
    {
        var kit = MakeUpTools.Build(frame, node, girls.Length);
        var (bar, fill) = ActivityUi.ProgressBar(frame.Ui, new Vector2(0, 740));
        frame.Scene.BuildLater(_ => Shelf(frame, makeup, node, girls, kit, bar, fill));
    }

    private static void Shelf(SceneFrame frame, FemaleMakeObj makeup, Transform node, GameObject[] girls, MakeUpKit kit, GameObject bar, Image fill)
    {
        var shelf = MakeUpCategories.Build(frame.Ui, makeup);
        var (items, gridRoot, grids) = MakeUpGrids.Build(frame.Ui, makeup);
        var show = ViewButton(frame.Ui, "ShowBtn", UiPiece.Show, makeup.ShowBtn_Click);
        var back = ViewButton(frame.Ui, "BackBtn", UiPiece.Back, makeup.BackBtn_Click);
        back.SetActive(false);
        var next = frame.NextButton(makeup.NextBtn_Click);
        next.Transform.LocalScale = Vector3.Zero;
        var (history, rewind) = RewindButton.Build(frame, makeup.Rewind_Click);
        var trying = TryOnBadge.Build(frame, history, makeup.Locks);
        var home = ActivityScreen.Home(frame, makeup.HomeBtn_Click);
        // What the shown view hides: the shelf, the grids and the buttons over the girl.
        GameObject[] toFalse = [shelf.Container1, gridRoot, next.GameObject, rewind, home.GameObject];
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame, makeup.HomeBtn_Click).AddLockPopups(makeup.Locks, "make-up");
        makeup.Attach(new MakeUpRig(node, girls, kit, shelf, items, grids, bar, fill, show, back, next.GameObject, toFalse,
            Cover(frame.Ui), history, trying));
        makeup.GameObject.SetActive(true);
    }

    private static GameObject ViewButton(Transform ui, string name, UiPiece piece, Action handler) =>
        SceneKit.Button(ui, new ButtonLook(name, "", ViewButtonPlace, ViewButtonSize, Color.White, Kit.Get(piece)), handler).GameObject;

    // A light veil that fades as the table comes into view: the table shows through it at once
    // (after the loading screen a blank one would be a second wait), and it never takes a tap.
    private static Image Cover(Transform ui)
    {
        var cover = SceneKit.Backdrop(ui, "Fadd", Color.White.WithAlpha(0.55f));
        cover.RaycastTarget = false;
        return cover;
    }
}
