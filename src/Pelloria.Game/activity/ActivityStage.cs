using System.Numerics;
using Pelloria.Game.LookBook;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;

namespace Pelloria.Game.Activity;

/// <summary>
/// How an activity scene puts its girl on stage: the node her copies hang under, the local pose
/// they stand at, how the node frames her, and, for scenes the carried girl glides into, the
/// height she glides up from. The scene's builder and its controller read the same record.
/// </summary>
public sealed record ActivityStage(string NodeName, Vector2 Pose, float Scale, StageFraming Framing, float? GlideFromY = null)
{
    /// <summary>Builds the girl node and one hidden copy of every girl under it at the pose.</summary>
    public (Transform Node, GameObject[] Copies) Build(Scene scene)
    {
        var node = Framing.Node(scene, NodeName, Pose, Scale);
        var copies = Enumerable.Range(0, GirlFactory.GirlCount)
            .Select(i => GirlFactory.Build(node, i, new Vector3(Pose, 0), Scale, active: false))
            .ToArray();
        return (node, copies);
    }

    /// <summary>Shows the chosen girl's own copy and lets any carried girl go (a fresh look, or
    /// the look brought back from the look book).</summary>
    public GameObject? ShowOwnCopy(Engine engine, GameObject[] copies)
    {
        WorkingChar.DestroyIfExists(engine);
        if (copies.Length == 0) return null;
        var girl = GirlCopies.Show(copies, engine.RunState<GirlChoice>().Girl);
        LookInPlay.PutOn(girl);
        LookInPlay.Check(girl);
        return girl;
    }

    /// <summary>Takes the carried girl over under the node: in place, or gliding up from below.</summary>
    public GameObject Receive(GameObject working, Transform node)
    {
        if (GlideFromY is { } from) WorkingChar.GlideIn(working, node, new Vector3(Pose.X, from, 0), Scale, Pose.Y);
        else WorkingChar.TakeOver(working, node, new Vector3(Pose, 0), Scale);
        LookInPlay.Check(working);
        return working;
    }
}
