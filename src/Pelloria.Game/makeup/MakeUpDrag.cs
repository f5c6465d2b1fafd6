using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.MakeUp;

/// <summary>
/// A make-up tool the child drags over the face: picked up it comes to its own size, is drawn
/// above the girl and shows its hint (the eye-shadow brush also closes her eyes); held it follows
/// the finger with its middle under it; let go it hops home and takes its own draw order back.
/// </summary>
public sealed class MakeUpDrag : ToolDrag
{
    public const string BlushOnObj = "BlushOnObj";
    public const string ShadesObj = "ShadesObj";
    public const string LipstickObj = "LipstickObj";
    public const string CloseEyeName = "CloseEye_Sp";

    /// <summary>Above every layer of the girl (her hair and earrings reach 152), so a held tool
    /// never slips under the fringe.</summary>
    public const int HeldOrder = 200;

    /// <summary>How fast the tool closes on the finger: this times the frame time, per frame.</summary>
    public const float Lag = 20f;

    public const float HopHome = 0.3f;

    /// <summary>The tool sprite's draw order when the tool started.</summary>
    public int Sort;

    /// <summary>The tool being handled, set at the press.</summary>
    public GameObject? Current_Obj;

    private Tween? resize;
    private Tween? hop;
    private bool held;

    /// <summary>The tools hang under a node of design pixels at a local scale of about 220, so 7
    /// is a swell of a few hundredths.</summary>
    protected override float PulseAmount => 7f;

    private SpriteRenderer? Look => GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        base.Start();
        Sort = Look?.SortingOrder ?? 0;
    }

    protected override void Pressed()
    {
        held = true;
        GameSounds.Click(Engine);
        Current_Obj = GameObject;
        // Caught on its way home, the tool is the finger's again.
        hop?.Kill();
        if (Look is { } look) look.SortingOrder = HeldOrder;
        resize = Tweens.Scale(Transform, Scal, 0.2f);
        var makeup = Engine.Instances.Get<FemaleMakeObj>();
        switch (Name)
        {
            case LipstickObj:
                makeup?.LipsIndi?.SetActive(true);
                break;
            case BlushOnObj:
                makeup?.BlushIndi?.SetActive(true);
                break;
            case ShadesObj:
                EyeLids.Close(makeup?.CloseEye_Sp ?? Engine.Find(CloseEyeName)?.GetComponent<SpriteRenderer>());
                makeup?.EyeIndi?.SetActive(true);
                break;
        }
    }

    protected override void Dragged(Vector3 target)
    {
        var finger = PointerWorld;
        Follow(new Vector3(finger.X, finger.Y, finger.Z + offset.Z), Lag);
    }

    protected override void Released()
    {
        held = false;
        resize?.Kill();
        // Let go as it is put away (a painting ends under the finger), it is home at once.
        if (!GameObject.ActiveInHierarchy)
        {
            Land();
            return;
        }
        hop = Tweens.LocalJump(Transform, Pos, 1f, 1, HopHome).OnComplete(Land);
    }

    // Hidden while held, the tool hears no release: it is let go here, so it rests and pulses next time.
    protected override void OnDisable()
    {
        if (held && !IsDestroyed) OnPointerUp();
    }

    private void Land()
    {
        Transform.LocalPosition = Pos;
        if (Look is { } look) look.SortingOrder = Sort;
    }
}
