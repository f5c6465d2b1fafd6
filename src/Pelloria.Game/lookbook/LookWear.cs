using Pelloria.Art;

namespace Pelloria.Game.LookBook;

/// <summary>
/// The girl's layers that make-up and the wardrobe change, each with the catalogue its pictures
/// come from, so a look keeps what each layer wears as a catalogue index (−1 for nothing) and
/// puts the same pictures back on any copy of the girl.
/// </summary>
public static class LookWear
{
    public const int Nothing = -1;

    /// <summary>Layer name and its catalogue, for girl g.</summary>
    public static IEnumerable<(string Layer, IReadOnlyList<Sprite> Catalogue)> Layers(int girl)
    {
        var makeup = ArtKit.Shared.Makeup;
        var wardrobe = ArtKit.Shared.Wardrobe;
        yield return ("BlushOnSp", makeup.Items(MakeupKind.Blush));
        yield return ("DummBlush", makeup.Items(MakeupKind.Blush));
        yield return ("EyeShadeSp", makeup.Items(MakeupKind.Shade));
        yield return ("DummEyes", makeup.ClosedEyes(girl));
        yield return ("CloseEye_Sp", makeup.ClosedEyes(girl));
        yield return ("Lips_Sp", makeup.Items(MakeupKind.Lipstick));
        yield return ("DummLips", makeup.Items(MakeupKind.Lipstick));
        yield return ("EyeBrowsSp", makeup.Items(MakeupKind.EyeBrow));
        yield return ("EyeLinerSp", makeup.Items(MakeupKind.EyeLiner));
        yield return ("EyeLash_Sp", makeup.Items(MakeupKind.EyeLash));
        yield return ("RightEyeLens_Sp", makeup.Items(MakeupKind.RightLens));
        yield return ("LeftEyeLens_Sp", makeup.Items(MakeupKind.LeftLens));
        yield return ("DressSp", wardrobe.Items(WardrobeKind.Dress));
        yield return ("CrownSp", wardrobe.Items(WardrobeKind.Crown));
        yield return ("EaringSp", wardrobe.Items(WardrobeKind.Earring));
        yield return ("BraceletSp", wardrobe.Items(WardrobeKind.Bracelet));
        yield return ("GlovesSp", wardrobe.Items(WardrobeKind.Gloves));
        yield return ("WondSp", wardrobe.Items(WardrobeKind.Wand));
        yield return ("NecklaceSp", wardrobe.Items(WardrobeKind.Necklace));
        yield return ("ShrugSp", wardrobe.Items(WardrobeKind.Shrug));
        yield return ("ShoeSp", wardrobe.Items(WardrobeKind.Shoes));
    }

    /// <summary>What each layer wears now; a layer still showing the girl's own picture is left out.</summary>
    public static Dictionary<string, int> Of(GameObject girl, int index)
    {
        var worn = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (layer, catalogue) in Layers(index))
        {
            if (Renderer(girl, layer) is not { } renderer) continue;
            if (renderer.Sprite == null) worn[layer] = Nothing;
            else if (IndexOf(catalogue, renderer.Sprite) is { } i) worn[layer] = i;
        }
        return worn;
    }

    /// <summary>Puts the worn pictures on the girl; an index outside its catalogue changes nothing.</summary>
    public static void PutOn(GameObject girl, int index, IReadOnlyDictionary<string, int> worn)
    {
        foreach (var (layer, catalogue) in Layers(index))
        {
            if (!worn.TryGetValue(layer, out var i) || Renderer(girl, layer) is not { } renderer) continue;
            if (i == Nothing) renderer.Sprite = null;
            else if (i >= 0 && i < catalogue.Count) renderer.Sprite = catalogue[i];
        }
    }

    private static int? IndexOf(IReadOnlyList<Sprite> catalogue, Sprite sprite)
    {
        for (var i = 0; i < catalogue.Count; i++)
            if (ReferenceEquals(catalogue[i], sprite) || catalogue[i].Name == sprite.Name) return i;
        return null;
    }

    private static SpriteRenderer? Renderer(GameObject girl, string layer) =>
        girl.SelfAndDescendants().FirstOrDefault(o => o.Name == layer)?.GetComponent<SpriteRenderer>();
}
