using System.Numerics;

namespace Pelloria.Platform.Core;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World values
/// compose through the parents; the view axis is z and angles are degrees, counter-clockwise.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // World pose cached until this transform or a parent changes. A clean transform always has
    // clean parents, so marking stops at the first transform that is already dirty.
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldDirty = true;

    /// <summary>Moves on whenever the world pose may have changed since it was last read, so
    /// what is built from the pose (an area's shape) is rebuilt only then.</summary>
    internal int WorldVersion { get; private set; }

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Local angle about the view axis in degrees (counter-clockwise positive).</summary>
    public float LocalAngle
    {
        get => Angles.ZAngleOf(localRotation);
        set => LocalRotation = Angles.ZRotation(value);
    }

    /// <summary>Local rotation as Euler angles in degrees (x, y, z).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>Scale, then rotation, then translation. A z scale of 0 (which 2D code often
    /// writes) counts as 1 here, so the matrix stays invertible.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale with { Z = localScale.Z == 0f ? 1f : localScale.Z })
        * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>Maps local points to world points.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty) Recompute();
            return worldMatrix;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get
        {
            if (worldDirty) Recompute();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    /// <summary>World angle about the view axis in degrees.</summary>
    public float Angle
    {
        get => Angles.ZAngleOf(Rotation);
        set => Rotation = Angles.ZRotation(value);
    }

    /// <summary>Product of the scales up the chain (ignores rotation shear).</summary>
    public Vector3 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    /// <summary>The object's up axis (local +y) in world space.</summary>
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, LocalToWorld));

    /// <summary>The object's right axis (local +x) in world space.</summary>
    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, LocalToWorld));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>The direct child with this name, active or not.</summary>
    public Transform? Find(string name) => children.FirstOrDefault(c => c.GameObject.Name == name);

    public Transform GetChild(int index) => children[index];

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? GameObject.RootIndex;

    /// <summary>Moves this object under a new parent (null makes it a root). With
    /// keepWorld the world pose is kept, else the local values are kept.</summary>
    public void SetParent(Transform? parent, bool keepWorld = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("an object cannot become its own descendant");
        var world = keepWorld ? (Position, Rotation, LossyScale) : default;
        var wasActive = GameObject.ActiveInHierarchy;
        Parent?.children.Remove(this);
        if (Parent == null) GameObject.DetachRoot();
        Parent = parent;
        GameObject.Engine.Index.Invalidate();
        if (parent == null) GameObject.AttachRoot();
        else parent.children.Add(this);
        if (keepWorld)
        {
            Position = world.Position;
            Rotation = world.Rotation;
            LocalScale = parent == null ? world.LossyScale : KeptScale(world.LossyScale, parent.LossyScale);
        }
        MarkDirty();
        GameObject.Engine.Index.Invalidate();
        GameObject.HierarchyChanged(wasActive);
    }

    public void SetAsLastSibling()
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
        GameObject.Engine.Index.Invalidate();
    }

    public void SetAsFirstSibling()
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(0, this);
        GameObject.Engine.Index.Invalidate();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        GameObject.Engine.Index.Invalidate();
    }

    internal void RemoveChildForDestroy(Transform child)
    {
        children.Remove(child);
        GameObject.Engine.Index.Invalidate();
    }

    // Under a parent scaled to nothing on an axis any local scale looks the same, so the old
    // one is kept there instead of an infinite one that would poison the pose once it grows.
    private Vector3 KeptScale(Vector3 world, Vector3 parent) => new(
        parent.X == 0f ? localScale.X : world.X / parent.X,
        parent.Y == 0f ? localScale.Y : world.Y / parent.Y,
        parent.Z == 0f ? localScale.Z : world.Z / parent.Z);

    private void Recompute()
    {
        if (Parent == null)
        {
            worldMatrix = LocalMatrix;
            worldRotation = localRotation;
        }
        else
        {
            worldMatrix = LocalMatrix * Parent.LocalToWorld;
            worldRotation = Quaternion.Concatenate(localRotation, Parent.Rotation);
        }
        worldDirty = false;
    }

    private void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        WorldVersion++;
        for (var i = 0; i < children.Count; i++) children[i].MarkDirty();
    }
}
