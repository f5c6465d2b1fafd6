using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Menus;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.MakeUp;

/// <summary>
/// The seven item grids, in the order of the category buttons (grid 1 the eye shadows), with
/// their catalogues on the controller, the items sold for coins and a cross on each that puts it
/// away (inside the strip's right end: the shelf stands close above it).
/// </summary>
public static class MakeUpGrids
{
    private static MakeupCatalog Catalog => ArtKit.Shared.Makeup;

    /// <summary>Builds the grids under one root; returns the catalogues, the root and the grids in order.</summary>
    public static (MakeUpItems Items, GameObject Root, GameObject[] Grids) Build(Transform ui, FemaleMakeObj makeup)
    {
        var (root, grids) = ItemGrid.BuildAll(ui, Grids(makeup), makeup.GetName_Click, makeup.Locks, makeup.CloseGrid_Click, crossInside: true);
        return (Catalogues(ui.GameObject.Engine.RunState<GirlChoice>().Girl), root, grids);
    }

    // The closed eyes are the chosen girl's own.
    private static MakeUpItems Catalogues(int girl)
    {
        Sprite[] Of(MakeupKind kind) => Catalog.Items(kind).ToArray();
        return new MakeUpItems(Of(MakeupKind.Blush), Of(MakeupKind.Shade), Of(MakeupKind.Lipstick),
            Catalog.ClosedEyes(girl).ToArray(),
            Of(MakeupKind.EyeBrow), Of(MakeupKind.EyeLiner), Of(MakeupKind.EyeLash), Of(MakeupKind.RightLens), Of(MakeupKind.LeftLens));
    }

    private static GridItems[] Grids(FemaleMakeObj m) =>
    [
        Grid("BlushGrid", MakeupKind.Blush, m.Blush_Click, new ItemLock(5, "MakeUpLockBlush5", 25)),
        Grid("ShadeGrid", MakeupKind.Shade, m.EyeShade_Click, new ItemLock(6, "MakeUpLockShade6", 20), new ItemLock(7, "MakeUpLockShade7", 30)),
        Grid("LipstickGrid", MakeupKind.Lipstick, m.Lipstick_Click, new ItemLock(6, "MakeUpLockLipstick6", 20), new ItemLock(7, "MakeUpLockLipstick7", 30)),
        Grid("EyeBrowGrid", MakeupKind.EyeBrow, m.EyeBrow_Click),
        Grid("EyeLinerGrid", MakeupKind.EyeLiner, m.EyeLiner_Click),
        Grid("EyeLashGrid", MakeupKind.EyeLash, m.EyeLshes_Click, new ItemLock(5, "MakeUpLockLashes5", 20)),
        Grid("LensGrid", MakeupKind.RightLens, m.eyeLens, new ItemLock(5, "MakeUpLockLens5", 30)),
    ];

    private static GridItems Grid(string name, MakeupKind kind, Action<int> pick, params ItemLock[] locks) =>
        new(name, Catalog.Icons(kind), pick, locks);
}
