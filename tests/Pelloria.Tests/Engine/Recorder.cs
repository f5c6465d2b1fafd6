/*
 * Turns the callbacks a component receives into "name.callback" strings, so a test can compare
 * their order with an expected list. Handing several recorders the same list shows how their
 * callbacks interleave.
 */
namespace Pelloria.Tests.Engine;

/// <summary>A component that writes every callback it gets into a shared list.</summary>
internal sealed class Recorder : Component
{
    public List<string> Calls { get; set; } = new();
    /// <summary>
    /// Fixed updates are noted only on request, so a test that leaves this off need not account for
    /// them in its expected list.
    /// </summary>
    public bool FixedToo { get; set; }

    private void Note(string what) => Calls.Add($"{Name}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void FixedUpdate() { if (FixedToo) Note("FixedUpdate"); }
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    /// <summary>
    /// The answer given to a pointer press; the press is noted either way.
    /// </summary>
    public bool Takes { get; set; } = true;

    protected override bool OnPointerDown()
    {
        Note("Down");
        return Takes;
    }
    protected override void OnPointerUp() => Note("Up");
    protected override void OnPointerClick() => Note("Click");
    protected override void OnBeginDrag(PointerEvent e) => Note("BeginDrag");
    protected override void OnDrag(PointerEvent e) => Note("Drag");
    protected override void OnEndDrag(PointerEvent e) => Note("EndDrag");
}
