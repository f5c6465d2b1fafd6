using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.MakeUp;

/// <summary>
/// The make-up targets on the girl's face, laid out from her root. The node stays in the scene
/// and keeps up with the shown girl's head, so the targets turn and bob with her and none of
/// them leaves with her when she travels on.
/// </summary>
public sealed class MakeUpFace : Component
{
    /// <summary>The node the girl copies (or the carried girl) stand under.</summary>
    public Transform? Stage;

    /// <summary>The blush targets (tag "BlushMask"), on the cheeks.</summary>
    public GameObject[] BlushMasks = [];

    /// <summary>The eye-shadow work area; its second child holds the eyelid targets (tag "EyeMask").</summary>
    public GameObject? EyeShade_Work;

    /// <summary>The lipstick targets (tag "LipsMask"), on the lips.</summary>
    public GameObject[] LipsticMasks = [];

    private Transform? head;

    protected override void Start() => LateUpdate();

    protected override void LateUpdate()
    {
        if (head == null || !head.GameObject.ActiveInHierarchy) head = ShownHead();
        if (head != null) GirlFace.Follow(head, Transform);
    }

    private Transform? ShownHead()
    {
        if (Stage == null) return null;
        foreach (var child in Stage.Children)
            if (child.GameObject.ActiveSelf && GirlPose.HeadOf(child.GameObject) is { } found) return found;
        return null;
    }
}
