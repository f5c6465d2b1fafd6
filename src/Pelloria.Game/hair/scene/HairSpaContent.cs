using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

using Pelloria.Game.Rewind;

namespace Pelloria.Game.Hair;

/// <summary>
/// The hair salon scene: the girl close up with strand hair, the tool panel along the bottom,
/// the tool sounds, the hint hands, Next (top right, grown in after a while) and the coin bar.
/// Built over several frames, so no frame does all of it.
/// </summary>
public static class HairSpaContent
{
    // The tool panel holds the bottom, so Next waits at the top right, whole on the screen.
    private static readonly Vector2 NextPlace = new(WayPlaces.Next.X, -WayPlaces.Next.Y + 20f);

    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.Hair, SceneBackground.HairSalon);
        var salon = frame.Controller<MainController>();
        var girls = MainController.Stage.Build(scene).Copies;
        foreach (var girl in girls) CharAnim.AddTo(girl);
        GirlHairLook.Attach(girls);
        var sounds = HairSalonSounds.Build(scene);
        var panel = HairToolPanel.Build(frame, salon);
        var hint2 = ActivityUi.HandHint(frame.Ui, "HandIndi2", HairToolPanel.FirstButton + new Vector2(60, -70));
        var hint = ActivityUi.HandHint(frame.Ui, "HandIndii", new Vector2(330, -170));
        var next = frame.NextButton(salon.NextBtn_Click);
        next.GetComponent<RectTransform>()!.AnchoredPosition = NextPlace;
        next.Transform.LocalScale = Vector3.Zero;
        var (history, _) = RewindButton.Build(frame, salon.Rewind_Click);
        var trying = TryOnBadge.Build(frame, history, salon.Locks);
        salon.Attach(new HairSalonRig(girls, panel, sounds, hint, hint2, next.GameObject, history, trying));
        // The strands read the salon's girls and tool as they are built; each girl's come in on
        // later frames, and the salon wakes (putting the girl's look on her hair) once all are in.
        salon.GameObject.SetActive(false);
        scene.BuildLater(later =>
        {
            HairSalonStrands.Build(later, salon);
            HairRegions.Build(later, salon);
            SecondaryStrands.Build(later, salon);
            later.BuildLater(_ => Finish(frame, salon));
        });
    }

    // The last part: the cursor and shower, Home and the coins, then the salon wakes.
    private static void Finish(SceneFrame frame, MainController salon)
    {
        HairSalonCursor.Build(frame, salon);
        ActivityScreen.Home(frame, salon.HomeBtn_Click, WayPlaces.HomeOverShelf);
        CoinUi.Build(frame, salon.HomeBtn_Click).AddLockPopups(salon.Locks, "tool");
        salon.GameObject.SetActive(true);
    }
}
