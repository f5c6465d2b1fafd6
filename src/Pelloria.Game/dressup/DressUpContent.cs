using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform;

using Pelloria.Game.Rewind;

namespace Pelloria.Game.DressUp;

/// <summary>The wardrobe scene: the whole girl, the category buttons, the item grids.</summary>
public static class DressUpContent
{
    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.Wardrobe, SceneBackground.Wardrobe);
        var dress = frame.Controller<DressUpObj>();
        (dress.AllCharParent, dress.AllChar) = DressUpObj.Stage.Build(scene);
        GirlHairLook.Attach(dress.AllChar);
        DressUpCategories.Build(frame.Ui, dress);
        DressUpGrids.Build(frame.Ui, dress);
        var next = frame.NextButton(dress.NextBtn_Click);
        next.Transform.LocalScale = Vector3.Zero;
        dress.NextBtn = next.GameObject;
        ActivityScreen.Home(frame, dress.HomeBtn_Click);
        (dress.History, _) = RewindButton.Build(frame, dress.Rewind_Click);
        dress.Trying = TryOnBadge.Build(frame, dress.History, dress.Locks);
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame, dress.HomeBtn_Click).AddLockPopups(dress.Locks, "outfit");
    }
}
