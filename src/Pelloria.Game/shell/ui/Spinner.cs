using System.Numerics;

namespace Pelloria.Game.Shell.Ui;

/// <summary>Turns its object round and round at a steady pace while it is shown (a waiting wheel).</summary>
public sealed class Spinner : Component
{
    /// <summary>Seconds for one turn; negative turns the other way.</summary>
    public float SecondsPerTurn = 1.6f;

    protected override void OnEnable() =>
        Tweens.LocalRotate(Transform, new Vector3(0f, 0f, Transform.LocalEulerAngles.Z - MathF.CopySign(360f, SecondsPerTurn)),
                MathF.Abs(SecondsPerTurn), RotateMode.Full)
            .SetEase(Ease.Linear).SetLoops(-1);

    protected override void OnDisable() => Tweens.Kill(Transform);
}
