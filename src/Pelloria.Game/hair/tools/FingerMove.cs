using System.Numerics;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The tool cursor under the finger: colour spray, dryer air or curling steam for the selected
/// tool, a cutting trail for the scissors and the trimmer, and the table of hair colours.
/// </summary>
public sealed class FingerMove : Component
{
    /// <summary>Where the cursor waits while no finger is down: out of view.</summary>
    public static readonly Vector3 Parked = new(20f, 0f, 0f);

    /// <summary>The three emitters; the trail copy of a press is the fourth child.</summary>
    public const int IdleChildren = 3;

    public const int SprayPar = 0;
    public const int AirPar = 1;
    public const int SteamPar = 2;
    private const int NoPar = -1;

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

    protected override void Update()
    {
        var pointer = Pointer;
        if (pointer.WentUp) Park();
        if (!pointer.Held) return;
        var at = pointer.World;
        Transform.Position = new Vector3(at.X, at.Y, 0f);
        var salon = MainController.instance;
        if (salon == null) return;
        if (salon.ScissorBool || salon.TrimmBool)
        {
            Show(NoPar);
            if (Transform.ChildCount == IdleChildren) Trail();
            return;
        }
        if (salon.Color_Bool)
        {
            KeepPlaying(salon.SpraySound);
            Pars[SprayPar].StartColor = HairColors[salon.HairColor_Selected];
            Show(SprayPar);
        }
        else if (salon.Blower_bool)
        {
            KeepPlaying(salon.DryerSound);
            Show(AirPar);
        }
        else if (salon.Straight_bool || salon.Curl1_bool || salon.Curl2_bool)
        {
            KeepPlaying(salon.CurlSound);
            Show(SteamPar);
        }
        else
        {
            Show(NoPar);
            return;
        }
        RemoveBox();
    }

    private void Park()
    {
        Transform.LocalPosition = Parked;
        if (Transform.ChildCount == IdleChildren + 1) Destroy(Transform.GetChild(IdleChildren).GameObject);
        Pars[AirPar].Stop();
        Pars[SprayPar].Stop();
        Pars[SteamPar].Stop();
        RemoveBox();
    }

    private void Trail()
    {
        if (TrailTemplate == null) return;
        obbjj = ObjectCopy.Of(TrailTemplate, Transform);
        obbjj.Transform.LocalPosition = Vector3.Zero;
    }

    // Only the selected tool's effect runs: one picked while the finger is down takes over at once.
    // Play only when idle, since starting an emitter again restarts its emission.
    private void Show(int only)
    {
        for (var i = 0; i < Pars.Length; i++)
        {
            var par = Pars[i];
            if (i != only) par.Stop();
            else if (!par.IsEmitting) par.Play();
        }
    }

    private static void KeepPlaying(AudioSource? sound)
    {
        if (sound is { IsPlaying: false }) sound.Play();
    }

    // A cutter elsewhere may leave a box area on this object; the spraying tools never keep one.
    private void RemoveBox()
    {
        var box = GetComponent<BoxArea>();
        if (box != null) Destroy(box);
    }
}
