using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.MakeUp;

/// <summary>
/// On a make-up tool's contact area: each face target of the tool's kind that it touches counts
/// once into the bar; the eye shadow and the lipstick show from the first touch. The last target,
/// or a bar already past 0.8, finishes the painting: the look is kept, the buttons come back and
/// the tool is put away.
/// </summary>
public sealed class MakeUpCol : Component
{
    public const string BlushMask = "BlushMask";
    public const string EyeMask = "EyeMask";
    public const string LipsMask = "LipsMask";

    /// <summary>Where a finished tool waits, hidden, until it is shown again.</summary>
    public static readonly Vector3 PutAway = new(-415f, 12f, 0f);

    /// <summary>Targets to touch: the number of targets of this tool's kind.</summary>
    public int TotalNum;

    /// <summary>One share of the bar per target.</summary>
    public float BarVal;

    protected override void Start() => BarVal = TargetCount.Share(TotalNum);

    protected override void OnTriggerEnter(Area other)
    {
        var makeup = Engine.Instances.Get<FemaleMakeObj>();
        var tool = Transform.Parent?.GameObject;
        if (makeup == null || tool == null || !Paints(tool.Name, other.GameObject.Tag)) return;
        var game = Engine.RunState<GameManager>();
        if (tool.Name == MakeUpDrag.ShadesObj)
        {
            WornLayers.Put(makeup.EyeShadeSp, makeup.Shades, game.ShadeNum);
            WornLayers.Put(makeup.CloseEye_Sp?.GetComponent<SpriteRenderer>(), makeup.CloseEyeMake, game.ShadeNum);
        }
        else if (tool.Name == MakeUpDrag.LipstickObj) WornLayers.Put(makeup.Lips_Sp, makeup.Lipsticks, game.LipstickNum);

        makeup.MasksNum++;
        TargetCount.Mark(other.GameObject, makeup.FillImage, BarVal, makeup.MasksNum);
        // The fill is read before the new tween has moved it: the bar as it stood.
        var shown = makeup.FillImage?.FillAmount ?? 0f;
        if (makeup.MasksNum == TotalNum || shown > 0.8f) Finish(makeup, game, tool);
    }

    /// <summary>Each tool paints only its own targets.</summary>
    public static bool Paints(string tool, string tag) => (tool, tag) switch
    {
        (MakeUpDrag.ShadesObj, EyeMask) => true,
        (MakeUpDrag.LipstickObj, LipsMask) => true,
        (MakeUpDrag.BlushOnObj, BlushMask) => true,
        _ => false,
    };

    private static void Finish(FemaleMakeObj makeup, GameManager game, GameObject tool)
    {
        switch (tool.Name)
        {
            case MakeUpDrag.ShadesObj:
                WornLayers.Put(makeup.DummEyes, makeup.CloseEyeMake, game.ShadeNum);
                break;
            case MakeUpDrag.LipstickObj:
                WornLayers.Put(makeup.DummLips, makeup.Lipsticks, game.LipstickNum);
                break;
            case MakeUpDrag.BlushOnObj:
                WornLayers.Put(makeup.DummBlush, makeup.Blushes, game.BlushNum);
                break;
        }
        makeup.ShelfUsable(true);
        makeup.Soundfunc();
        makeup.Bar?.SetActive(false);
        tool.SetActive(false);
        tool.Transform.LocalPosition = PutAway;
    }
}
