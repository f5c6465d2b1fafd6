using Pelloria.Art;

namespace Pelloria.Game.Shell.Girls;

/// <summary>Switches a girl's animator and secondary motion between the still and the lively pose.</summary>
public static class GirlPose
{
    /// <summary>Gives a freshly built girl her animator (on) and the sway of her hair (off until she travels).</summary>
    public static void Attach(GameObject girl)
    {
        var animator = girl.AddComponent<Animator>();
        GirlMoves.AddTo(animator);
        var sway = girl.AddComponent<SecondaryMotion>();
        sway.BoneAxis = System.Numerics.Vector2.UnitY;
        sway.Gravity = 0f;
        sway.MaxAngle = 12f;
        foreach (var strand in girl.SelfAndDescendants().Where(o => o.Tag == GirlHair.StrandTag))
            sway.AddBone(strand.Transform);
        sway.Enabled = false;
    }

    /// <summary>Back to the default pose with the animator off (the make-up table's close-up).</summary>
    public static void RestAndFreeze(GameObject girl)
    {
        var animator = girl.GetComponent<Animator>();
        if (animator == null) return;
        animator.Rebind();
        animator.Enabled = false;
    }

    /// <summary>Animator and secondary motion on (the girl travels on).</summary>
    public static void Animate(GameObject girl)
    {
        var animator = girl.GetComponent<Animator>();
        if (animator != null) animator.Enabled = true;
        var sway = girl.GetComponent<SecondaryMotion>();
        if (sway != null) sway.Enabled = true;
    }

    /// <summary>The node of her figure that the moves act on.</summary>
    public static Transform? FigureOf(GameObject girl) => girl.Transform.Find(GirlMoves.Figure);

    /// <summary>Her head node, for scenes that need to place things on her face.</summary>
    public static Transform? HeadOf(GameObject girl) => FigureOf(girl)?.Find(GirlArt.Head);
}
