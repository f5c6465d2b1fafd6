using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>
/// The cutter that follows the finger: while the scissors or the trimmer is the tool, a box contact
/// area from press to release, trailing the finger, that cuts every mesh strand
/// (<see cref="DummHair"/>) it touches.
/// </summary>
public sealed class DummTrigger : Component
{
    /// <summary>Share of the way to the finger closed per second.</summary>
    public const float Follow = 10f;

    /// <summary>About a fingertip.</summary>
    public static readonly Vector2 BoxSize = new(0.2f, 0.2f);

    /// <summary>The salon's selected tool, handed over when the cutter is built.</summary>
    public SelectedTool? Tool;

    protected override void Update()
    {
        var pointer = WorldPointer;
        var box = GetComponent<BoxArea>();
        var at = pointer.World;
        var finger = new Vector3(at.X, at.Y, 0f);
        // Only a cutting press gets the box: with the other tools it would lie over the hair under
        // the finger and take the pointer (the shampoo's foam) from the strands.
        if (pointer.WentDown && box == null && Cutting)
        {
            // A new press starts under the finger, so the box does not sweep across the hair from the last one.
            Transform.Position = finger;
            box = AddComponent<BoxArea>();
            box.Size = BoxSize;
            box.IsTrigger = true;
        }
        if (pointer.Held) Transform.Position = Vector3.Lerp(Transform.Position, finger, Follow * Time.DeltaTime);
        if (pointer.WentUp && box != null) Destroy(box);
    }

    protected override void OnTriggerStay(Area other)
    {
        if (other.GameObject.Layer != DummHair.Layer || !Cutting) return;
        other.GetComponent<DummHair>()?.CuttingHairs();
    }

    // Rinsing, combing or foaming past a strand must not shorten it.
    private bool Cutting => Tool is { Cuts: true };
}
