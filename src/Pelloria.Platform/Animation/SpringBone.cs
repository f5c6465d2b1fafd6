using System.Numerics;

namespace Pelloria.Platform.Animation;

/// <summary>The sway state of one bone: its angle offset from rest, its spin and what it saw last frame.</summary>
internal sealed class SpringBone
{
    public SpringBone(Transform bone) => Bone = bone;

    public Transform Bone { get; }

    /// <summary>Degrees added to the bone's own local angle.</summary>
    public float Offset { get; set; }

    /// <summary>Degrees per second.</summary>
    public float Spin { get; set; }

    /// <summary>The offset written into the transform, taken back out before each write.</summary>
    public float Written { get; set; }

    public bool HasHistory { get; set; }
    public Vector3 LastPivot { get; set; }
    public Vector2 LastVelocity { get; set; }
    public float LastParentAngle { get; set; }

    /// <summary>Writes the offset into the bone, keeping whatever else turned it.</summary>
    public void Write()
    {
        if (Written == Offset) return;
        Bone.LocalRotation = Angles.ZRotation(Offset - Written) * Bone.LocalRotation;
        Written = Offset;
    }

    /// <summary>Back to rest: the offset removed and the motion forgotten.</summary>
    public void Settle()
    {
        Offset = 0f;
        Spin = 0f;
        Write();
        HasHistory = false;
    }
}
