using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The tool cursor under the finger: colour spray, dryer air or curling steam for the selected
/// tool, a cutting trail for the scissors and the trimmer, and the table of hair colours.
/// </summary>
public sealed class FingerMove : Component
{
    public static FingerMove? _Instance
    {
        get => Published.Get<FingerMove>();
        set => Published.Set(value);
    }

    /// <summary>0: colour spray, 1: dryer air, 2: curling steam.</summary>
    public ParticleEmitter[] Pars = [];

    /// <summary>The cutting trail copied under the cursor for each press of a cutting tool.</summary>
    public GameObject? TrailTemplate;

    /// <summary>The trail copy of the current press.</summary>
    public GameObject? obbjj;

    /// <summary>The spray colour of each hair colour, by colour index 0 to 8.</summary>
    public Color[] HairColors = [];

    protected override void Awake() => _Instance = this;
}
