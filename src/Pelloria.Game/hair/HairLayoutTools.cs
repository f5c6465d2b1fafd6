using Pelloria.Art;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The salon's strand layout tools, where the hair is laid out: each copy imports its draw ranks
/// from the art kit's layout text, and each strand can restore a layout from the store or export it to a file.
/// </summary>
public static class HairLayoutTools
{
    public static void Equip(IReadOnlyList<GameObject> copies)
    {
        for (var girl = 0; girl < copies.Count; girl++)
        {
            var strands = copies[girl].SelfAndDescendants().Where(o => o.CompareTag(GirlHair.StrandTag)).ToArray();
            foreach (var strand in strands)
            {
                strand.AddComponent<HairSave>();
                strand.AddComponent<Player>();
            }
            var hairParent = copies[girl].SelfAndDescendants().First(o => o.Name == HairLayout.HairParent);
            var import = hairParent.AddComponent<HairTest>();
            import.hair = strands;
            import.hairInfo = ArtKit.Shared.HairRanks.Text(girl);
        }
    }
}
