using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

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
        var neck = GirlArt.Joints.First(j => j.Part == GirlArt.Head).Pivot;
        layers.SetParent(head);
        layers.LocalPosition = new Vector3(-neck, 0f);
        layers.LocalAngle = 0f;
        layers.LocalScale = Vector3.One;
    }
}
