/*
 * Jitters around a captured pose, so one frame's offset does not carry into the next. OnEnable
 * saves the position and calls Shake, which captures the pose and sets the strength. Update then
 * draws new random offsets each frame, and OnDisable puts the saved position back.
 */
using System.Numerics;

namespace Pelloria.Game.Shell.Motion;

/// <summary>Jitters its object sideways and wobbles its rotation every frame while enabled.</summary>
public sealed class ObjectShake : Component
{
    private Vector3 originPosition;
    private Quaternion originRotation;
    private float temp_shake_intensity;
    public Vector3 ObjPos;

    protected override void OnEnable()
    {
        ObjPos = Transform.LocalPosition;
        Shake();
    }

    public void Shake()
    {
        originPosition = Transform.LocalPosition;
        originRotation = Transform.Rotation;
        temp_shake_intensity = 0.0177f;
    }

    protected override void Update()
    {
        if (CalmMotion.On(Engine)) return;
        var r = InsideUnitSphere().X;
        // X strays at most 0.0177 from its captured value; Y keeps whatever it has now, and Z is
        // forced to 0.
        Transform.LocalPosition = new Vector3(originPosition.X + r * temp_shake_intensity, Transform.LocalPosition.Y, 0f);
        Transform.Rotation = new Quaternion(Wobble(originRotation.X), Wobble(originRotation.Y), Wobble(originRotation.Z), Wobble(originRotation.W));
    }

    protected override void OnDisable() => Transform.LocalPosition = ObjPos;

    private float Wobble(float component) => component + 0.1f * Random.Range(-temp_shake_intensity, temp_shake_intensity);

    /// <summary>
    /// Redraws points from the cube until one falls inside the sphere, about two tries on average.
    /// </summary>
    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
