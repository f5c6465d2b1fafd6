using Pelloria.Art;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Hair;

/// <summary>
/// Rigs every girl copy's accent strands for the salon: the temple ones become sprite strands
/// (<see cref="HairWorking"/>) that turn from the dryer, swing back under the shower and take
/// foam, the lower ones mesh strands; both kinds are cut where the scissors or the trimmer cross
/// them (<see cref="DummHair"/>) and take the colour tool's streak, under the finger or with the strand they grow from. Also builds the cutter that
/// follows the finger. Called by the scene's builder once the copies' hair exists; the copies'
/// accents come in one a frame after it, each after its strands.
/// </summary>
public static class SecondaryStrands
{
    public const string GroupName = GirlAccents.GroupName;
    public const string CutterName = "DummTrigger";
    public const int Order = GirlAccents.Order;

    public static void Build(Scene scene, MainController salon)
    {
        // Each copy's accents are a part of the scene of their own, on a later frame.
        for (var girl = 0; girl < salon.AllChars.Length; girl++)
        {
            var which = girl;
            scene.BuildLater(_ => Accents(salon.AllChars[which], which, salon));
        }
        var cutter = scene.CreateObject(CutterName);
        cutter.Transform.LocalPosition = FingerMove.Parked;
        cutter.AddComponent<DummTrigger>().Tool = salon.Tool;
        cutter.AddComponent<TriggerCheck>();
    }

    private static void Accents(GameObject copy, int girl, MainController salon)
    {
        var look = GirlCatalog.Get(girl);
        var all = copy.SelfAndDescendants();
        foreach (var side in new[] { 'R', 'L' })
        {
            var working = all.First(o => o.Name == GirlAccents.WorkingName(girl, side));
            AccentStrandRig.SpritePicture(working);
            working.AddComponent(new HairWorking { Salon = salon, Tool = salon.Tool });
            var temple = Cuttable(working, look, salon);
            temple.Flat = AccentStrandRig.Picture(working);
            GrowsFrom(all, GirlAccents.HostName(girl, side, temple: true), temple);

            var mesh = all.First(o => o.Name == GirlAccents.MeshName(girl, side));
            var lower = Cuttable(mesh, look, salon);
            lower.Mesh = AccentStrandRig.MeshPicture(mesh);
            GrowsFrom(all, GirlAccents.HostName(girl, side, temple: false), lower);
        }
    }

    // A streak is a lock of the strand it grows from: dyeing that strand dyes the streak too, even
    // where the finger passed beside the fine streak itself.
    private static void GrowsFrom(IEnumerable<GameObject> all, string host, AccentLook accent)
    {
        if (all.FirstOrDefault(o => o.Name == host)?.GetComponent<Hair>() is { } strand) strand.Streak = accent;
    }

    private static AccentLook Cuttable(GameObject accent, GirlLook look, MainController salon)
    {
        accent.Layer = DummHair.Layer;
        accent.AddComponent<DummHair>();
        return accent.AddComponent(new AccentLook { Colour = look.HairColour, Style = look.HairStyle, Salon = salon, Tool = salon.Tool });
    }
}
