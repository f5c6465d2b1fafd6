using Pelloria.Art;
using Pelloria.Game.Hair;

namespace Pelloria.Game.Shell.Girls;

/// <summary>
/// Gives every strand of a scene's girl copies its <see cref="HairInit"/>: the default look is
/// the strand as the art kit places it, and the style sprites come from the art kit, so scenes
/// without the salon's controller restore the same pictures. Each accent strand gets its
/// <see cref="AccentKeep"/>.
/// </summary>
public static class GirlHairLook
{
    /// <summary>Equips copies built in girl order (copy i is girl i).</summary>
    public static void Attach(IReadOnlyList<GameObject> copies)
    {
        for (var girl = 0; girl < copies.Count; girl++) Attach(copies[girl], girl);
    }

    public static void Attach(GameObject copy, int girl)
    {
        var art = ArtKit.Shared.Hair;
        var straight = art.StyleSprites(HairArt.Straight).ToArray();
        var curl1 = art.StyleSprites(HairArt.Curl1).ToArray();
        var curl2 = art.StyleSprites(HairArt.Curl2).ToArray();
        var placements = ArtKit.Shared.HairLayout.All(girl).ToDictionary(p => p.Name);
        foreach (var strand in copy.SelfAndDescendants().Where(o => o.CompareTag(GirlHair.StrandTag)))
        {
            var t = strand.Transform;
            strand.AddComponent(new HairInit
            {
                Scale_Y_Val = t.LocalScale.Y,
                Rot_Z_Val = t.LocalAngle,
                Pos_X_Val = t.LocalPosition.X,
                Pos_Y_Val = t.LocalPosition.Y,
                ColorName = strand.Layer,
                StyleName = placements.TryGetValue(strand.Name, out var p) ? p.Style : HairArt.Straight,
                Strght_Sps = straight,
                Curl1_Sps = curl1,
                Curl2_Sps = curl2,
            });
        }
        var own = GirlCatalog.Get(girl);
        foreach (var accent in copy.SelfAndDescendants().Where(o => o.Transform.Parent?.GameObject.Name == GirlAccents.GroupName))
            accent.AddComponent(new AccentKeep { Style = own.HairStyle, Colour = own.HairColour });
    }
}
