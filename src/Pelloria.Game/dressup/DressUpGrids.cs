/*
 * Turns the shared wardrobe art into the dress-up room's item grids and the matching sprite
 * arrays. Build gives ItemGrid one entry per category, each tied to a click handler on the
 * controller, and returns the arrays beside the finished grids. The controller then opens a grid,
 * and puts an item on, by index, so order matters throughout.
 */
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.DressUp;

/// <summary>
/// The nine item grids, in the order of the category buttons, with their catalogues on the
/// controller and the items sold for coins.
/// </summary>
public static class DressUpGrids
{
    private static WardrobeCatalog Catalog => ArtKit.Shared.Wardrobe;

    /// <summary>Builds the grids; returns the catalogues and the grids in order.</summary>
    public static (WardrobeItems Items, GameObject[] Grids) Build(Transform ui, DressUpObj dress)
    {
        var grids = ItemGrid.BuildAll(ui, Grids(dress), dress.GetName_Click, dress.Locks, dress.CloseGrid_Click).Grids;
        return (Catalogues(), grids);
    }

    private static WardrobeItems Catalogues()
    {
        Sprite[] Of(WardrobeKind kind) => Catalog.Items(kind).ToArray();
        // All the parameters are Sprite arrays, so two swapped arguments would still compile and
        // put one category's items on another's layer.
        return new WardrobeItems(Of(WardrobeKind.Dress), Of(WardrobeKind.Crown), Of(WardrobeKind.Earring), Of(WardrobeKind.Bracelet),
            Of(WardrobeKind.Gloves), Of(WardrobeKind.Wand), Of(WardrobeKind.Necklace), Of(WardrobeKind.Shrug), Of(WardrobeKind.Shoes));
    }

    /// <summary>
    /// MainGrid_Click takes a position in this list as its index: 0 opens the dresses, 8 the shoes.
    /// </summary>
    private static GridItems[] Grids(DressUpObj d) =>
    [
        Grid("DressGrid", WardrobeKind.Dress, d.Dress_Click, new ItemLock(6, "DressUpLockDress6", 20), new ItemLock(7, "DressUpLockDress7", 40)),
        Grid("CrownGrid", WardrobeKind.Crown, d.Crown_Click, new ItemLock(5, "DressUpLockCrown5", 30)),
        Grid("EaringGrid", WardrobeKind.Earring, d.Earings_Click),
        Grid("BraceletGrid", WardrobeKind.Bracelet, d.Braceletes_Click),
        Grid("GlovesGrid", WardrobeKind.Gloves, d.Gloves_Click, new ItemLock(5, "DressUpLockGloves5", 20)),
        Grid("WondGrid", WardrobeKind.Wand, d.Wonds_Click, new ItemLock(5, "DressUpLockWand5", 30)),
        Grid("NecklaceGrid", WardrobeKind.Necklace, d.Necklaces_Click),
        Grid("ShrugGrid", WardrobeKind.Shrug, d.Shrugs_Click, new ItemLock(5, "DressUpLockShrug5", 20)),
        Grid("ShoeGrid", WardrobeKind.Shoes, d.Shoes_Click, new ItemLock(5, "DressUpLockShoes5", 10)),
    ];

    /// <summary>
    /// The icons need the same order as Catalog.Items for the kind, or a tap would put on a
    /// different item from the one pictured.
    /// </summary>
    private static GridItems Grid(string name, WardrobeKind kind, Action<int> pick, params ItemLock[] locks) =>
        new(name, Catalog.Icons(kind), pick, locks);
}
