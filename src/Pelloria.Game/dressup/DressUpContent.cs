/*
 * Assembles the wardrobe scene around one DressUpObj: the builders wire their buttons to its
 * handlers, and the parts they return go back to it in a single rig.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;

using Pelloria.Game.Rewind;

namespace Pelloria.Game.DressUp;

/// <summary>The wardrobe scene: the whole girl, the category buttons, the item grids.</summary>
public static class DressUpContent
{
    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.Wardrobe, SceneBackground.Wardrobe);
        var dress = frame.Controller<DressUpObj>();
        var (node, girls) = DressUpObj.Stage.Build(scene);
        GirlHairLook.Attach(girls);
        DressUpCategories.Build(frame.Ui, dress);
        var (items, grids) = DressUpGrids.Build(frame.Ui, dress);
        var next = frame.NextButton(dress.NextBtn_Click);
        // Zero scale keeps the button present but invisible; the rig passes its object to the
        // controller.
        next.Transform.LocalScale = Vector3.Zero;
        ActivityScreen.Home(frame, dress.HomeBtn_Click);
        var (history, _) = RewindButton.Build(frame, dress.Rewind_Click);
        var trying = TryOnBadge.Build(frame, history, dress.Locks);
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame, dress.HomeBtn_Click).AddLockPopups(dress.Locks, "outfit");
        // Comes last because the rig needs every part built above, including the badge, which
        // itself needs the rewind history.
        dress.Attach(new DressUpRig(node, girls, items, grids, next.GameObject, history, trying));
    }
}
