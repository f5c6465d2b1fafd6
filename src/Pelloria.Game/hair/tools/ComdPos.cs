using System.Numerics;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Hair;

/// <summary>
/// The tool trail of the comb, the scissors, the trimmer and the grower: a thin contact area
/// along the last pointer points. Every strand it keeps touching gets the tool's reaction each
/// physics step; when the press ends, the strands let go and the ranked ones are renumbered in
/// the order the stroke left them.
/// </summary>
public sealed class ComdPos : Component
{
    public const int MaxPoints = 10;

    public EdgeArea _dge = null!;
    public Hair[] _hair = [];
    public List<Vector2> pointsList = new();
    public List<Hair> usedHair = new();
    public bool _activ;
    public int _layer;
    public Vector3 mousePos;

    /// <summary>The salon and its selected tool, handed over when the trail is built.</summary>
    public MainController? Salon;
    public SelectedTool? Tool;

    // The area's points in the world, kept past the points' list being cleared, and the same
    // points in this object's own units, where the area reads them.
    private readonly List<Vector2> edgeWorld = new();
    private readonly List<Vector2> edge = new();
    private bool downPending;
    private bool upPending;
    private long steppedFrame = -1;

    /// <summary>Ranks the strands as the scene starts, before any tool has moved them.</summary>
    protected override void Awake()
    {
        _dge.Points = edge;
        HairRanking.Sort(_hair);
        usedHair.Clear();
        foreach (var strand in _hair)
            if (strand.layer > 0) usedHair.Add(strand);
    }

    protected override void Update()
    {
        // A frame can pass without a physics step; its press or release then goes to the next step.
        if (steppedFrame == Time.FrameCount) return;
        downPending |= WorldPointer.WentDown;
        upPending |= WorldPointer.WentUp;
    }

    protected override void FixedUpdate()
    {
        Track();
        // The girl moves as she idles: the trail stays where the pointer went, not on her.
        if (_dge.Enabled) Lay();
    }

    private void Track()
    {
        steppedFrame = Time.FrameCount;
        var pointer = WorldPointer;
        var down = pointer.WentDown || downPending;
        var up = pointer.WentUp || upPending;
        downPending = upPending = false;
        if (down)
        {
            _layer = 0;
            pointsList.Clear();
        }
        if (up && _activ) EndPress();
        if (!pointer.Held) return;
        var at = pointer.World;
        mousePos = new Vector3(at.X, at.Y, 0f);
        var point = new Vector2(at.X, at.Y);
        if (pointsList.Contains(point)) return;
        pointsList.Add(point);
        if (pointsList.Count > 1)
        {
            edgeWorld.Clear();
            edgeWorld.AddRange(pointsList);
            _dge.Enabled = true;
        }
        if (pointsList.Count > MaxPoints) pointsList.RemoveAt(0);
    }

    protected override void OnTriggerEnter(Area other)
    {
        if (!IsStrand(other)) return;
        _activ = true;
        _layer++;
    }

    protected override void OnTriggerStay(Area other)
    {
        if (!IsStrand(other) || Salon is not { } salon || Tool is not { } tool || other.GetComponent<Hair>() is not { } strand) return;
        switch (tool.Current)
        {
            case SalonTool.Comb:
                strand.SetComb(mousePos);
                ToolSound.PlayIfSilent(salon.CombSound);
                break;
            case SalonTool.Scissors or SalonTool.Trimmer:
                strand.SetScisors();
                ToolSound.PlayIfSilent(tool.Is(SalonTool.Trimmer) ? salon.TrimmerSound : salon.ScssorSound);
                break;
            case SalonTool.Grower:
                strand.SetHairGrow();
                ToolSound.PlayIfSilent(salon.GrowSound);
                break;
        }
    }

    protected override void OnTriggerExit(Area other)
    {
        if (!IsStrand(other)) return;
        _layer--;
        if (_layer > 0) return;
        foreach (var strand in _hair) strand.comboLayer = false;
    }

    private static bool IsStrand(Area other) => other.GameObject.CompareTag(GirlHair.StrandTag);

    /// <summary>The strands let go, and the ranked ones take ranks 0, 1, 2... in their order of the stroke.</summary>
    private void EndPress()
    {
        pointsList.Clear();
        _dge.Enabled = false;
        foreach (var strand in _hair) strand.EndCombo();
        HairRanking.Sort(usedHair);
        for (var i = 0; i < usedHair.Count; i++) usedHair[i].ChangeLayer(i);
        _activ = false;
    }

    /// <summary>Gives the area the trail's points where the pointer was, whatever this object's parents.</summary>
    private void Lay()
    {
        var toLocal = Transform.WorldToLocal;
        edge.Clear();
        foreach (var p in edgeWorld) edge.Add(Vector2.Transform(p, toLocal) - _dge.Offset);
    }
}
