using Pelloria.Game.Shell.Motion;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The girl's reaction to the dryer, told once per stretch of drying: every strand flutters and
/// every strand sees the release, but the girl strikes her pose once and goes back to idling once
/// (each return to idle starts an idle loop of its own). The salon hands it its engine as it wakes.
/// </summary>
internal sealed class DryerPose
{
    private bool posing;

    /// <summary>The engine whose girl poses.</summary>
    public Engine? Engine { get; set; }

    private CharAnim? Girl => Engine?.Instances.Get<CharAnim>();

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
