using System.Numerics;

namespace Pelloria.Game.Shell.Girls;

/// <summary>The styled girl that travels between scenes under the name "WorkingChar".</summary>
public static class WorkingChar
{
    public const string Name = "WorkingChar";

    public static GameObject? Find(Engine engine) => engine.Find(Name);

    /// <summary>Destroys the travelling girl if there is one.</summary>
    public static void DestroyIfExists(Engine engine)
    {
        var working = Find(engine);
        if (working != null) engine.Destroy(working);
    }

    /// <summary>Makes the girl a child of the scene's node at the given local pose.</summary>
    public static void TakeOver(GameObject girl, Transform parent, Vector3 position, float scale)
    {
        girl.Transform.SetParent(parent);
        girl.Transform.LocalPosition = position;
        girl.Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>Takes the girl over below the scene's node and lets her glide up to her place.</summary>
    public static void GlideIn(GameObject girl, Transform parent, Vector3 start, float scale, float finalY)
    {
        TakeOver(girl, parent, start, scale);
        girl.Engine.Tweens.LocalMoveY(girl.Transform, finalY, 0.4f);
    }

    /// <summary>Names the girl "WorkingChar", detaches her and keeps her across scene loads.</summary>
    public static void Keep(Engine engine, GameObject girl)
    {
        girl.Name = Name;
        girl.Transform.SetParent(null, keepWorld: true);
        engine.KeepAcrossLoads(girl);
    }
}
