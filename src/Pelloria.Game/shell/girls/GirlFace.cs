using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Shell.Girls;

/// <summary>Puts things on a girl's face so they turn and bob with her head.</summary>
public static class GirlFace
{
    /// <summary>Hangs a node laid out from the girl's root (world units at scale 1) under her head,
    /// so its children keep their places on her face while she moves.</summary>
    public static void Carry(GameObject girl, Transform layers)
    {
        var head = GirlPose.HeadOf(girl);
        if (head == null) return;
        layers.SetParent(head);
        layers.LocalPosition = FromNeck;
        layers.LocalAngle = 0f;
        layers.LocalScale = Vector3.One;
    }

    /// <summary>Puts a node at the scene's root where <see cref="Carry"/> would hang it, without
    /// making it part of the girl (a girl who travels on takes none of it along); called every
    /// frame, it keeps up with her head.</summary>
    public static void Follow(Transform head, Transform layers)
    {
        layers.LocalPosition = head.TransformPoint(FromNeck);
        layers.LocalAngle = head.Angle;
        layers.LocalScale = head.LossyScale;
    }

    // The girl's root as seen from her head's pivot.
    private static Vector3 FromNeck => new(-GirlArt.Joints.First(j => j.Part == GirlArt.Head).Pivot, 0f);
}
