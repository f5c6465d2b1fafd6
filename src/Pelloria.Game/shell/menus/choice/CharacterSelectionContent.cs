using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The character selection screen.</summary>
public static class CharacterSelectionContent
{
    /// <summary>The girls that cost coins, by girl index: three, so that buying them all wins "BronzeTrophy" (3 x 25).</summary>
    private static readonly Dictionary<int, int> Prices = new() { [2] = 20, [3] = 40, [4] = 60 };

    /// <summary>Three cards in the top row, the rest centred below, clear of the title, of each other and of Home at the bottom left.</summary>
    private static Vector2 Slot(int i, int count)
    {
        var top = Math.Min(3, count);
        var (index, inRow, y) = i < top ? (i, top, 300f) : (i - top, count - top, -362f);
        var x = (index - (inRow - 1) / 2f) * 355f;
        return new Vector2(x, y);
    }

    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Choose a girl", UiColors.Of(Palette.Screens.Selection), SceneBackground.CharacterSelection);
        SceneSounds.Add(scene);
        var selection = frame.Controller<SelectionObj>();
        var locks = new List<GameObject>();
        var count = GirlFactory.GirlCount;
        // Each girl's card is a part of its own, one a frame; the buttons and coins come last.
        for (var i = 0; i < count; i++)
        {
            var which = i;
            scene.BuildLater(_ =>
            {
                var girlLock = GirlCard.Build(frame, selection, which, Slot(which, count), Prices.TryGetValue(which, out var price) ? price : null);
                if (girlLock != null) locks.Add(girlLock);
            });
        }
        scene.BuildLater(_ =>
        {
            selection.Locks.On_Coins_Lock = locks.ToArray();
            WayBack.Home(frame);
            FlyerContent.Build(frame);
            AchievementsUi.AddButton(frame);
            CoinUi.Build(frame, selection.ToActivities).AddLockPopups(selection.Locks, "girl");
        });
    }
}
