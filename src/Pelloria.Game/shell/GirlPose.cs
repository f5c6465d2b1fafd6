using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>Switches a girl's animator and secondary motion between the still and the lively pose.</summary>
public static class GirlPose
{
    /// <summary>Gives a freshly built girl her animator and secondary motion.</summary>
    public static void Attach(GameObject girl)
    {
        _ = girl;
    }

    /// <summary>Back to the default pose with the animator off (the make-up table's close-up).</summary>
    public static void RestAndFreeze(GameObject girl)
    {
        _ = girl;
    }

    /// <summary>Animator and secondary motion on (the girl travels on).</summary>
    public static void Animate(GameObject girl)
    {
        _ = girl;
    }
}
