using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>
/// Makes the girl copies' hair work in the salon: equips every strand of every copy, fills the
/// controller's style sprites and foam template, and adds the cut-hair emitter "HairPar" and
/// the point query. Called by the scene's builder once the copies exist; the copies are equipped
/// one a frame after it.
/// </summary>
public static class HairSalonStrands
{
    public const string QueryName = "RayCast_Controller";

    public static void Build(Scene scene, MainController salon)
    {
        var art = ArtKit.Shared.Hair;
        salon.Strght_Sps = [.. art.StyleSprites(HairArt.Straight)];
        salon.Curl1_Sps = [.. art.StyleSprites(HairArt.Curl1)];
        salon.Curl2_Sps = [.. art.StyleSprites(HairArt.Curl2)];
        salon.FoamTemplate = SalonEffects.FoamTemplate(scene);
        SalonEffects.CutHair(scene);
        SalonEffects.ColourSparkle(scene);
        scene.CreateObject(QueryName).AddComponent<RayCast_Controller>().Tool = salon.Tool;
        var sheets = Enumerable.Range(0, 3).Select(curl => art.PresetSheet(curl).ToArray()).ToArray();
        // Each copy's strands are a part of the scene of their own, on a later frame.
        for (var girl = 0; girl < salon.AllChars.Length; girl++)
        {
            var which = girl;
            scene.BuildLater(_ => StrandKit.Equip(salon.AllChars[which], which, sheets, salon));
        }
    }
}
