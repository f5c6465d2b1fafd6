using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// Puts accent strands in a bright streak colour on every girl copy: near each temple a sprite
/// strand (<see cref="HairWorking"/>) that turns from the dryer, swings back under the shower and
/// takes foam, lower down each side a mesh strand (<see cref="DummHair"/>) that the scissors and
/// the trimmer cut at the finger; and the cutter that follows the finger. Called by the scene's
/// builder once the copies' hair exists.
/// </summary>
public static class SecondaryStrands
{
    public const string GroupName = "AccentNode1";
    public const string CutterName = "DummTrigger";

    /// <summary>Above the side strands (up to 50), below the fringe (from 160).</summary>
    public const int Order = 56;

    private const int TempleStrand = 2;
    private const int LowerStrand = 8;
    private const int Streak = 4;
    private const int SecondStreak = 5;

    public static void Build(Scene scene, MainController salon)
    {
        for (var girl = 0; girl < salon.AllChars.Length; girl++) Accents(salon.AllChars[girl], girl, salon);
        var cutter = scene.CreateObject(CutterName);
        cutter.Transform.LocalPosition = FingerMove.Parked;
        cutter.AddComponent<DummTrigger>().Tool = salon.Tool;
        cutter.AddComponent<TriggerCheck>();
    }

    private static void Accents(GameObject copy, int girl, MainController salon)
    {
        var hairParent = copy.SelfAndDescendants().First(o => o.Name == HairLayout.HairParent).Transform;
        var head = hairParent.Parent!.LocalPosition;
        var group = copy.Engine.CreateObject(GroupName, hairParent).Transform;
        var layout = ArtKit.Shared.HairLayout;
        var look = GirlCatalog.Get(girl);
        var colour = look.HairColour == Streak ? SecondStreak : Streak;
        var sprite = ArtKit.Shared.Hair.Strand(look.HairStyle, colour);
        foreach (var (side, places) in new[] { ('R', layout.Right(girl)), ('L', layout.Left(girl)) })
        {
            var working = AccentStrandRig.Root(group, $"G{girl}{side}Working", places[TempleStrand], new Vector2(head.X, head.Y));
            AccentStrandRig.SpritePicture(working, sprite, Order);
            working.AddComponent(new HairWorking { Salon = salon, Tool = salon.Tool });

            var mesh = AccentStrandRig.Root(group, $"G{girl}{side}Mesh", places[LowerStrand], new Vector2(head.X, head.Y));
            mesh.Layer = DummHair.Layer;
            AccentStrandRig.MeshPicture(mesh, sprite, Order);
            mesh.AddComponent<DummHair>();
        }
    }
}
