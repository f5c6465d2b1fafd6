using System.Numerics;

namespace Pelloria.Game.Activity;

/// <summary>
/// A tool the child drags with a finger. It pulses while it waits for a finger, pauses while
/// held, and tells its scene through the press, drag and release steps and the three events;
/// each scene's tool says what it does on the way and how it goes home, with its own numbers.
/// </summary>
public abstract class ToolDrag : Component, IKeyGrip
{
    /// <summary>Tool position minus the pointer's world point at the press.</summary>
    public Vector3 offset;

    /// <summary>The tool's local position when it became draggable: its home.</summary>
    public Vector3 Pos;

    /// <summary>The tool's local scale when it became draggable.</summary>
    public Vector3 Scal;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    private Tween? pulse;

    /// <summary>True while the keys may pick this tool up (see <see cref="IKeyGrip"/>).</summary>
    public virtual bool OffersGrip => true;

    /// <summary>How much the idle pulse adds to the x and y scale.</summary>
    protected abstract float PulseAmount { get; }

    /// <summary>The pointer at depth 0 in world units.</summary>
    protected Vector3 PointerWorld
    {
        get
        {
            var p = Pointer.World;
            return new Vector3(p.X, p.Y, 0f);
        }
    }

    /// <summary>Records home and starts the idle pulse, before the tool's first frame.</summary>
    protected override void Start()
    {
        Pos = Transform.LocalPosition;
        Scal = Transform.LocalScale;
        pulse = Tweens.Scale(Transform, new Vector3(Scal.X + PulseAmount, Scal.Y + PulseAmount, Scal.Z), 0.32f)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override bool OnPointerDown()
    {
        offset = Transform.Position - PointerWorld;
        pulse?.Pause();
        Pressed();
        ActionDownEvent?.Invoke();
        return true;
    }

    protected override void OnPointerDrag()
    {
        Dragged(PointerWorld + offset);
        ActionMoveEvent?.Invoke();
    }

    protected override void OnPointerUp()
    {
        pulse?.Play();
        Released();
        ActionUpEvent?.Invoke();
    }

    protected override void OnDestroy() => pulse?.Kill();

    /// <summary>What the tool does when picked up, after the pulse has paused.</summary>
    protected abstract void Pressed();

    /// <summary>What the tool does each frame it is dragged, towards the target under the finger.</summary>
    protected abstract void Dragged(Vector3 target);

    /// <summary>What the tool does when let go, after the pulse has resumed.</summary>
    protected abstract void Released();

    /// <summary>Moves the tool part of the way to the target: rate times the frame time, at most all the way.</summary>
    protected void Follow(Vector3 target, float rate) =>
        Transform.Position = Vector3.Lerp(Transform.Position, target, MathF.Min(1f, rate * Time.DeltaTime));

    /// <summary>Ends dragging for good: this behaviour and the tool's touch area go.</summary>
    public void RemoveDrag()
    {
        var area = GetComponent<BoxArea>();
        if (area != null) Destroy(area);
        Destroy(this);
    }
}
