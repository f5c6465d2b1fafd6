using Pelloria.Game.Shell.Motion;

namespace Pelloria.Game.Hair;

/// <summary>
/// The girl's reaction to the dryer, told once per stretch of drying: every strand flutters and
/// every strand sees the release, but the girl strikes her pose once and goes back to idling once
/// (each return to idle starts an idle loop of its own).
/// </summary>
internal sealed class DryerPose : IRunState
{
    private bool posing;
    private Engine? engine;

    void IRunState.Begin(Engine made) => engine = made;

    private CharAnim? Girl => engine?.Instances.Get<CharAnim>();

    public void Strike()
    {
        if (posing || Girl is not { } girl) return;
        posing = true;
        girl.DryerAnim();
    }

    public void Rest()
    {
        if (!posing) return;
        posing = false;
        Girl?.Starting();
    }
}
