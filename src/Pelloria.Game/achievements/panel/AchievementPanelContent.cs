/*
 * Assembles the trophy screen under a canvas and hands it back inactive, so the caller must
 * activate it to show it. The achievement manager sits on the dimmed backdrop and receives the
 * definitions, the container and the list of built rows. A ScrollList on the view moves the
 * container, and AchievementRowContent supplies the rows.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;
using Quarrowind;

namespace Pelloria.Game.Achievements;

/// <summary>Builds the hidden trophy panel: a dimmed screen, the board, a title, a close cross and the scrolling rows.</summary>
public static class AchievementPanelContent
{
    private const int VisibleRows = 5;
    private const float RowStep = 230f;

    private static UiKit Kit => ArtKit.Shared.Ui;

    public static GameObject Build(Transform canvas)
    {
        var dim = SceneKit.Backdrop(canvas, "AchievementPanel", CoinColors.Dim);
        var manager = dim.GameObject.AddComponent<AchievementManager>();
        // The bridge's banner shows while the trophies are open.
        var ads = dim.GameObject.AddComponent<UIShowAds>();
        ads.EnableShowList.Add(adsType.Banner);
        ads.DisableHidenList.Add(adsType.Banner);
        // Set before the loop below, which takes its row count from this array.
        manager.Achievements = AchievementCatalog.Definitions();

        var board = SceneKit.Panel(dim.Transform, "Board", new Vector2(0, -90), new Vector2(1020, 1560), Color.White, Kit.Get(UiPiece.Panel));
        var title = SceneKit.Label(board.Transform, "PanelTitle", "My Trophies", new Vector2(0, 650), new Vector2(760, 130), 88f, AchievementColors.Ink);
        title.Outline = Color.White;
        SceneKit.Button(board.Transform, new ButtonLook("CloseBtn", "", new Vector2(430, 690), new Vector2(140, 140), Color.White, Kit.Get(UiPiece.Close)), manager.Close);

        var view = SceneKit.Panel(board.Transform, "AchivementView", new Vector2(0, -60), new Vector2(900, VisibleRows * RowStep), Color.Clear);
        var scroll = view.GameObject.AddComponent<ScrollList>();
        var content = SceneKit.Rect(view.Transform, "achivementContainer", Vector2.Zero, new Vector2(900, VisibleRows * RowStep));
        scroll.Content = content;
        // Dragging settles on multiples of this step, so it must equal the spacing the rows are
        // placed at.
        scroll.RowStep = RowStep;
        scroll.RowHeight = AchievementRowContent.Size.Y;
        manager.achivementContainer = content.Transform;

        // Centres five rows on the view: 4 * 230 / 2 = 460, so they stand at 460, 230, 0, -230 and
        // -460, and a sixth at -690 starts outside it.
        var top = (VisibleRows - 1) * RowStep / 2f;
        for (var i = 0; i < manager.Achievements.Length; i++)
            manager.achievementsRows.Add(AchievementRowContent.Build(board.Transform, i, new Vector2(0, top - i * RowStep)));
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }
}
