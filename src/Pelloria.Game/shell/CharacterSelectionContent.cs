/*
 * Lays out the four girls in a two by two grid and covers each with a transparent, captionless
 * button that passes her index to SelectionObj.CharClick, which stores it and loads the activity
 * selection.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The character selection screen.</summary>
public static class CharacterSelectionContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Choose a girl", Palette.SelectBack, SceneBackground.CharacterSelection);
        var selection = frame.Controller<SelectionObj>();
        for (var i = 0; i < GirlFactory.GirlCount; i++)
        {
            // Girl 3 gets column 1 and row 1, so she stands at x 1.4 with her feet at -3.9.
            var column = i % 2;
            var row = i / 2;
            var x = column == 0 ? -1.4f : 1.4f;
            var feetY = row == 0 ? 0.6f : -3.9f;
            GirlFactory.Build(GirlFraming.WholeFigure(scene, "CharNode" + i, Vector2.Zero, 1f, new Vector2(x, feetY), 3.6f), i, Vector3.Zero, 1f);
            // Each lambda needs its own copy, because the loop variable is shared and would read 4
            // by the time of a click.
            var index = i;
            SceneKit.Button(frame.Ui, "CharBtn" + i, "", new Vector2(x * 192f, (feetY + 1.8f) * 192f), new Vector2(440, 700), Color.Clear,
                selection, nameof(SelectionObj.CharClick), () => selection.CharClick(index), index.ToString());
        }
    }
}
