using System.Numerics;

namespace Pelloria.Platform.Animation;

/// <summary>
/// One animated property of one target. It applies the change between the last value it wrote
/// and the new one, so whatever else moved the target meanwhile (scene code, tweens) is kept.
/// </summary>
internal sealed class PropertyBinding
{
    private const float Tiny = 1e-5f;
    private readonly Transform target;
    private readonly SpriteRenderer? renderer;
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private readonly Vector3 restScale;
    private readonly float restAlpha;
    private readonly bool restActive;
    private float applied;
    private float alphaBase;
    private float alphaWritten;

    public PropertyBinding(Transform target, AnimationProperty property)
    {
        this.target = target;
        Property = property;
        renderer = target.GameObject.GetComponent<SpriteRenderer>();
        restPosition = target.LocalPosition;
        restRotation = target.LocalRotation;
        restScale = target.LocalScale;
        restAlpha = renderer?.Alpha ?? 1f;
        restActive = target.GameObject.ActiveSelf;
        applied = AnimationTrack.Identity(property);
        alphaBase = alphaWritten = restAlpha;
    }

    public AnimationProperty Property { get; }
    public bool HasRenderer => renderer != null;

    /// <summary>Moves the property from the last written value to this one.</summary>
    public void Apply(float value)
    {
        if (value == applied && Property != AnimationProperty.Active) return;
        switch (Property)
        {
            case AnimationProperty.PositionX:
                target.LocalPosition += new Vector3(value - applied, 0, 0);
                break;
            case AnimationProperty.PositionY:
                target.LocalPosition += new Vector3(0, value - applied, 0);
                break;
            case AnimationProperty.Angle:
                target.LocalRotation = Angles.ZRotation(value - applied) * target.LocalRotation;
                break;
            case AnimationProperty.Scale:
                var s = target.LocalScale;
                target.LocalScale = new Vector3(Rescale(s.X, restScale.X, value), Rescale(s.Y, restScale.Y, value), s.Z);
                break;
            case AnimationProperty.ScaleX:
                target.LocalScale = target.LocalScale with { X = Rescale(target.LocalScale.X, restScale.X, value) };
                break;
            case AnimationProperty.ScaleY:
                target.LocalScale = target.LocalScale with { Y = Rescale(target.LocalScale.Y, restScale.Y, value) };
                break;
            case AnimationProperty.Alpha:
                if (renderer != null) ShiftAlpha(value);
                break;
            case AnimationProperty.Active:
                var show = value >= 0.5f;
                if (target.GameObject.ActiveSelf != show) target.GameObject.SetActive(show);
                break;
        }
        applied = value;
    }

    /// <summary>Puts the property back to the value it had when the binding was made.</summary>
    public void RestoreRest()
    {
        switch (Property)
        {
            case AnimationProperty.PositionX:
                target.LocalPosition = target.LocalPosition with { X = restPosition.X };
                break;
            case AnimationProperty.PositionY:
                target.LocalPosition = target.LocalPosition with { Y = restPosition.Y };
                break;
            case AnimationProperty.Angle:
                target.LocalRotation = restRotation;
                break;
            case AnimationProperty.Scale:
                target.LocalScale = target.LocalScale with { X = restScale.X, Y = restScale.Y };
                break;
            case AnimationProperty.ScaleX:
                target.LocalScale = target.LocalScale with { X = restScale.X };
                break;
            case AnimationProperty.ScaleY:
                target.LocalScale = target.LocalScale with { Y = restScale.Y };
                break;
            case AnimationProperty.Alpha:
                if (renderer != null) renderer.Alpha = alphaBase = alphaWritten = restAlpha;
                break;
            case AnimationProperty.Active:
                target.GameObject.SetActive(restActive);
                break;
        }
        applied = AnimationTrack.Identity(Property);
    }

    // Alpha is clamped, so the base is kept unclamped and a fade by someone else moves the base.
    private void ShiftAlpha(float offset)
    {
        if (renderer!.Alpha != alphaWritten) alphaBase += renderer.Alpha - alphaWritten;
        alphaWritten = Math.Clamp(alphaBase + offset, 0f, 1f);
        renderer.Alpha = alphaWritten;
    }

    // A factor of zero loses the base value, so fall back to the rest value then.
    private float Rescale(float current, float rest, float factor) =>
        MathF.Abs(applied) < Tiny ? rest * factor : current / applied * factor;
}
