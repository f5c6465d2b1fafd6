using Pelloria.Art;

namespace Pelloria.Game.Shell.Girls;

/// <summary>
/// The girl's moves as animator states: a gentle idle loop, idle moves and joy moves set by
/// triggers of the same names, the menu's "Kiss", and the "DryerAnim" pose held by a bool.
/// Clips move her "Figure" node, head and arms, so scenes keep control of her root.
/// </summary>
public static class GirlMoves
{
    public const string Figure = "Figure";
    public const string Idle = "Idle";
    public const string Kiss = "Kiss";
    public const string DryerAnim = "DryerAnim";

    /// <summary>Idle moves, for the idle animation triggers.</summary>
    public static readonly string[] IdleMoves = { "Idle1", "Idle2", "Idle3" };

    /// <summary>Joy moves, for the cheer animation triggers.</summary>
    public static readonly string[] JoyMoves = { "Joy1", "Joy2", "Joy3" };

    private const string Head = GirlArt.Head;
    private const string ArmL = GirlArt.ArmLeft;
    private const string ArmR = GirlArt.ArmRight;

    /// <summary>Adds the states and transitions to the girl's animator.</summary>
    public static void AddTo(Animator animator)
    {
        animator.AddState(Idle, new AnimationClip(Idle, loop: true)
            .Track(Figure, AnimationProperty.ScaleY, (0f, 1f), (1.5f, 1.012f), (3f, 1f))
            .Track(Head, AnimationProperty.Angle, (0f, 0f), (1.5f, 1.5f), (3f, 0f)));
        animator.DefaultState = Idle;
        Move(animator, new AnimationClip("Idle1")
            .Track(Head, AnimationProperty.Angle, (0f, 0f), (0.4f, 8f), (0.9f, 8f), (1.3f, 0f)));
        Move(animator, new AnimationClip("Idle2")
            .Track(ArmR, AnimationProperty.Angle, (0f, 0f), (0.35f, 115f), (0.6f, 95f), (0.85f, 115f), (1.1f, 95f), (1.5f, 0f))
            .Track(Head, AnimationProperty.Angle, (0f, 0f), (0.5f, -4f), (1.5f, 0f)));
        Move(animator, new AnimationClip("Idle3")
            .Track(Figure, AnimationProperty.PositionY, (0f, 0f), (0.2f, 0.18f), (0.4f, 0f), (0.6f, 0.12f), (0.8f, 0f)));
        Move(animator, new AnimationClip("Joy1")
            .Track(Figure, AnimationProperty.PositionY, (0f, 0f), (0.3f, 0.55f), (0.6f, 0f))
            .Track(ArmL, AnimationProperty.Angle, (0f, 0f), (0.3f, -150f), (0.8f, 0f))
            .Track(ArmR, AnimationProperty.Angle, (0f, 0f), (0.3f, 150f), (0.8f, 0f)));
        Move(animator, new AnimationClip("Joy2")
            .Track(Figure, AnimationProperty.Angle, (0f, 0f), (0.25f, 5f), (0.5f, -5f), (0.75f, 4f), (1f, 0f))
            .Track(Head, AnimationProperty.Angle, (0f, 0f), (0.25f, -6f), (0.5f, 6f), (1f, 0f)));
        Move(animator, new AnimationClip("Joy3")
            .Track(Figure, AnimationProperty.PositionY, (0f, 0f), (0.2f, 0.3f), (0.4f, 0f), (0.6f, 0.3f), (0.8f, 0f))
            .Track(ArmL, AnimationProperty.Angle, (0f, 0f), (0.2f, -70f), (0.4f, 0f), (0.6f, -70f), (0.8f, 0f))
            .Track(ArmR, AnimationProperty.Angle, (0f, 0f), (0.2f, 70f), (0.4f, 0f), (0.6f, 70f), (0.8f, 0f)));
        Move(animator, new AnimationClip(Kiss)
            .Track(ArmR, AnimationProperty.Angle, (0f, 0f), (0.4f, 150f), (0.9f, 150f), (1.1f, 100f), (1.5f, 0f))
            .Track(Head, AnimationProperty.Angle, (0f, 0f), (0.4f, 7f), (1.1f, 7f), (1.5f, 0f))
            .Track("CloseEye_Sp", AnimationProperty.Active, (0f, 0f), (0.45f, 1f), (0.9f, 1f), (0.95f, 0f)));
        animator.AddState(DryerAnim, new AnimationClip(DryerAnim, loop: true)
            .Track(Head, AnimationProperty.Angle, (0f, -5f), (0.8f, -7f), (1.6f, -5f))
            .Track("CloseEye_Sp", AnimationProperty.Active, (0f, 1f), (1.6f, 1f)));
        animator.AddBoolTransition(DryerAnim, true, DryerAnim);
        animator.AddBoolTransition(DryerAnim, false, Idle, DryerAnim);
    }

    private static void Move(Animator animator, AnimationClip clip)
    {
        animator.AddState(clip.Name, clip, Idle);
        animator.AddTriggerTransition(clip.Name, clip.Name);
    }
}
