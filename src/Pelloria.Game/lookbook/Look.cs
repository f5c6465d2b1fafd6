using Pelloria.Game.Hair;

namespace Pelloria.Game.LookBook;

/// <summary>
/// The whole look of a framed photo: the girl, every strand as the hair look stores it (by the
/// strand's key prefix, its parent's and its own name), the make-up numbers, what each make-up
/// and wardrobe layer wears (an index into that layer's catalogue, −1 for nothing), the studio's
/// backdrop and frame.
/// </summary>
public sealed record Look(
    int Girl,
    IReadOnlyDictionary<string, StoredHairLook> Hair,
    int BlushNum,
    int ShadeNum,
    int LipstickNum,
    IReadOnlyDictionary<string, int> Wear,
    int Backdrop,
    int Frame)
{
    /// <summary>Where the look differs from another, as "key: this, other"; null when they are the same.</summary>
    public string? FirstDifference(Look other)
    {
        if (Girl != other.Girl) return $"girl: {Girl}, {other.Girl}";
        foreach (var (key, strand) in Hair)
        {
            if (!other.Hair.TryGetValue(key, out var theirs)) return $"{key}: kept, not shown";
            if (LookHair.Differs(strand, theirs)) return $"{key}: {strand}, {theirs}";
        }
        if ((BlushNum, ShadeNum, LipstickNum) != (other.BlushNum, other.ShadeNum, other.LipstickNum))
            return $"make-up numbers: {BlushNum} {ShadeNum} {LipstickNum}, {other.BlushNum} {other.ShadeNum} {other.LipstickNum}";
        foreach (var (layer, item) in Wear)
            if (!other.Wear.TryGetValue(layer, out var theirs) || theirs != item) return $"{layer}: {item}, {(other.Wear.ContainsKey(layer) ? theirs : "none")}";
        if ((Backdrop, Frame) != (other.Backdrop, other.Frame)) return $"backdrop and frame: {Backdrop} {Frame}, {other.Backdrop} {other.Frame}";
        return null;
    }
}
