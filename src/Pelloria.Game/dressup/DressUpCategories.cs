using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.DressUp;

/// <summary>
/// The nine category buttons in two columns beside the girl, left five and right four, each
/// showing its category's first item; button i opens grid i.
/// </summary>
public static class DressUpCategories
{
    private const float ColumnX = 440f;
    private const float TopY = 420f;
    private const float Spacing = 170f;
    private const int LeftCount = 5;
    private static readonly Vector2 ButtonSize = new(150, 150);

    public static void Build(Transform ui, DressUpObj dress)
    {
        var kinds = Enum.GetValues<WardrobeKind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            var left = i < LeftCount;
            var row = left ? i : i - LeftCount;
            var at = new Vector2(left ? -ColumnX : ColumnX, TopY - row * Spacing - (left ? 0 : Spacing / 2));
            var look = ActivityUi.Round(new ButtonLook(kinds[i] + "Btn", "", at, ButtonSize, Color.White));
            var button = SceneKit.Button(ui, look, dress.MainGrid_Click, i);
            ActivityUi.Animated(button, ButtonSize, ArtKit.Shared.Wardrobe.Icons(kinds[i])[0], StepButton.Attention);
        }
    }
}
