using System.Numerics;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Hair;

/// <summary>
/// The tool cursor under the finger: the selected tool's picture while the finger is down, colour
/// spray, dryer air or curling steam, a cutting trail for the scissors and the trimmer, and the
/// table of hair colours. It follows the world's pointer, so a finger on the tool panel shows nothing.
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

    /// <summary>The salon's tool cursor: a view of the running engine's.</summary>
    public static FingerMove? _Instance => Published.Get<FingerMove>();

    /// <summary>0: colour spray, 1: dryer air, 2: curling steam.</summary>
    public ParticleEmitter[] Pars => rig?.Pars ?? [];

    /// <summary>The cutting trail copied under the cursor for each press of a cutting tool.</summary>
    public GameObject? TrailTemplate => rig?.TrailTemplate;

    /// <summary>The trail copy of the current press.</summary>
    public GameObject? obbjj;

    /// <summary>The spray colour of each hair colour, by colour index 0 to 8.</summary>
    public Color[] HairColors = [];

    /// <summary>The salon and its selected tool, handed over when the cursor is built.</summary>
    public MainController? Salon => rig?.Salon;
    public SelectedTool? Tool => rig?.Salon.Tool;

    /// <summary>The selected tool drawn at the finger.</summary>
    public ToolPicture? Picture => rig?.Picture;

    private CursorRig? rig;

    /// <summary>Takes what the cursor's builder made, once, before the cursor wakes.</summary>
    public void Attach(CursorRig built) => rig = rig == null ? built : throw new InvalidOperationException("the tool cursor is already built");

    protected override void Awake() => Engine.Instances.Set(this);

    protected override void Start()
    {
        if (Tool != null) Tool.Changed += ToolChanged;
    }

    protected override void OnDestroy()
    {
        if (Tool != null) Tool.Changed -= ToolChanged;
    }

    protected override void Update()
    {
        var pointer = WorldPointer;
        if (pointer.WentUp) Park();
        if (!pointer.Held) return;
        var at = pointer.World;
        Transform.Position = new Vector3(at.X, at.Y, 0f);
        if (Salon is not { } salon || Tool is not { } tool) return;
        Picture?.Show(tool.Current, salon.HairColor_Selected, Transform.Position);
        if (tool.Cuts)
        {
            Show(NoPar);
            if (Transform.ChildCount == IdleChildren) Trail();
            return;
        }
        if (tool.Is(SalonTool.Colour))
        {
            KeepPlaying(salon.SpraySound);
            Pars[SprayPar].StartColor = HairColors[salon.HairColor_Selected];
            Show(SprayPar);
        }
        else if (tool.Is(SalonTool.Dryer))
        {
            KeepPlaying(salon.DryerSound);
            Show(AirPar);
        }
        else if (tool.Styles)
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

    // A tool picked while the finger is down takes over at once: the old one's effect stops.
    private void ToolChanged(SalonTool tool)
    {
        Show(NoPar);
        Picture?.Hide();
    }

    private void Park()
    {
        Picture?.Hide();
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
        obbjj = ToolEffects.TrailCopy(TrailTemplate, Transform);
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
