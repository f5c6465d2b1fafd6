using System.Numerics;

namespace Pelloria.Platform.Animation;

/// <summary>
/// Spring-bone sway for hair strands, ribbons and skirts: when a bone's pivot moves or its
/// parent turns, the bone lags behind, then springs back to rest, pulled a little toward
/// hanging straight down. Runs in LateUpdate, after animators and tweens have moved things.
/// Disabling puts every bone back at its rest angle.
/// </summary>
public sealed class SecondaryMotion : Component
{
    private const float MaxStep = 1f / 120f;
    private readonly List<SpringBone> bones = new();
    private readonly List<string> pending = new();

    /// <summary>Pull back to rest, per second squared.</summary>
    public float Stiffness { get; set; } = 80f;

    /// <summary>Loss of spin, per second.</summary>
    public float Damping { get; set; } = 9f;

    /// <summary>0 keeps the rest angle, 1 lets the bone hang straight down.</summary>
    public float Gravity { get; set; } = 0.25f;

    /// <summary>Largest sway either way, degrees.</summary>
    public float MaxAngle { get; set; } = 30f;

    /// <summary>How much the bones lag behind moves and turns (1 keeps their world angle at first).</summary>
    public float Inertia { get; set; } = 1f;

    /// <summary>World units from the pivot to the middle of a bone; shorter bones swing more for a move.</summary>
    public float BoneLength { get; set; } = 1f;

    /// <summary>The bone's hanging direction in its own frame.</summary>
    public Vector2 BoneAxis { get; set; } = -Vector2.UnitY;

    public int BoneCount => bones.Count;

    /// <summary>The current sway of a bone in degrees, in the order the bones were added.</summary>
    public float OffsetOf(int index) => bones[index].Offset;

    /// <summary>Adds a bone; add a chain root first so each link sees its parent's sway.</summary>
    public void AddBone(Transform bone)
    {
        if (bones.Any(b => b.Bone == bone)) return;
        bones.Add(new SpringBone(bone));
    }

    /// <summary>Adds a bone by child name or path, found when the component wakes (now if awake).</summary>
    public void AddBone(string path)
    {
        if (IsAwake) Resolve(path);
        else pending.Add(path);
    }

    protected internal override void Awake()
    {
        foreach (var path in pending) Resolve(path);
        pending.Clear();
    }

    protected internal override void OnDisable()
    {
        foreach (var b in bones) b.Settle();
    }

    protected internal override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        bones.RemoveAll(b => b.Bone.GameObject.IsDestroyed);
        foreach (var b in bones) Step(b, dt);
    }

    private void Step(SpringBone b, float dt)
    {
        var pivot = b.Bone.Position;
        var parentAngle = b.Bone.Parent?.Angle ?? 0f;
        if (!b.HasHistory)
        {
            b.HasHistory = true;
            b.LastPivot = pivot;
            b.LastVelocity = Vector2.Zero;
            b.LastParentAngle = parentAngle;
        }
        var velocity = new Vector2(pivot.X - b.LastPivot.X, pivot.Y - b.LastPivot.Y) / dt;
        var kick = velocity - b.LastVelocity;
        var turned = Angles.DeltaAngle(b.LastParentAngle, parentAngle);
        b.LastPivot = pivot;
        b.LastVelocity = velocity;
        b.LastParentAngle = parentAngle;

        var restDirection = b.Bone.Angle - b.Written + Angles.Rad2Deg * MathF.Atan2(BoneAxis.Y, BoneAxis.X);
        var direction = restDirection + b.Offset;
        var d = new Vector2(MathF.Cos(direction * Angles.Deg2Rad), MathF.Sin(direction * Angles.Deg2Rad));
        // The tip stays behind: a push of the pivot turns the bone against it, a turn of the parent is undone.
        b.Spin += Inertia * Angles.Rad2Deg * (d.X * -kick.Y - d.Y * -kick.X) / Math.Max(0.01f, BoneLength);
        b.Offset -= Inertia * turned;

        var hang = Math.Clamp(Gravity, 0f, 1f) * Angles.DeltaAngle(restDirection, -90f);
        var target = Math.Clamp(hang, -MaxAngle, MaxAngle);
        var steps = Math.Max(1, (int)MathF.Ceiling(dt / MaxStep));
        var h = dt / steps;
        for (var i = 0; i < steps; i++)
        {
            b.Spin += (-Stiffness * (b.Offset - target) - Damping * b.Spin) * h;
            b.Offset += b.Spin * h;
        }
        if (MathF.Abs(b.Offset) > MaxAngle)
        {
            b.Offset = MathF.CopySign(MaxAngle, b.Offset);
            if (MathF.Sign(b.Spin) == MathF.Sign(b.Offset)) b.Spin = 0f;
        }
        b.Write();
    }

    private void Resolve(string path)
    {
        var bone = ChildPaths.Resolve(Transform, path);
        if (bone == null) Log.Info($"secondary motion on {Name}: no bone {path}");
        else AddBone(bone);
    }
}
