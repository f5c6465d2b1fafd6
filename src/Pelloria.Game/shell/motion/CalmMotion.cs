using Pelloria.Game.Parents;

namespace Pelloria.Game.Shell.Motion;

/// <summary>
/// What the motion helpers do when the parents asked for calm motion: no squash, shake, nudge,
/// spin or bounce, and plain fades in their place. Read each time, so a change in the parents'
/// corner reaches the loops already running.
/// </summary>
public static class CalmMotion
{
    public const float FadedAlpha = 0.7f;

    public static bool On(Engine engine) => ParentPrefs.CalmMotion(engine);

    /// <summary>The ease to use where a bounce was asked for: the bounce, or a plain ease when calm.</summary>
    public static Ease Bounce(Engine engine, Ease bounce) => On(engine) ? Ease.OutQuad : bounce;

    /// <summary>A full turn when lively; the short way when calm.</summary>
    public static RotateMode Turn(Engine engine, RotateMode lively) => On(engine) ? RotateMode.Shortest : lively;
}
