using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.MakeUp;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.MakeUp;

/// <summary>The make-up table with a painting set going as its item buttons would start one,
/// and the finger moved over the face as a child moves it.</summary>
internal static class MakeUpPainting
{
    public static FemaleMakeObj Table(this TestHost host) => FemaleMakeObj.instance!;

    public static MakeUpFace Face(this TestHost host) => host.Engine.FindComponent<MakeUpFace>()!;

    /// <summary>From the start into the make-up table with girl i, set up (its layers found).</summary>
    public static TestHost IntoMakeUp(this TestHost host, int girl = 0)
    {
        host.ToActivities(girl);
        host.Enter("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp);
        host.Seconds(0.2f);
        return host;
    }

    /// <summary>Item i of the tool's kind chosen: buttons locked, arrow hidden, count and bar at
    /// zero, the tool's targets and the tool shown.</summary>
    public static GameObject Choose(this TestHost host, string tool, int item)
    {
        var table = host.Table();
        var game = GameManager.Instance;
        table.RightBtn!.SetActive(false);
        foreach (var button in new[] { table.BlushOnBtn!, table.LisptickBtn!, table.ShadeBtn! }) button.Interactable = false;
        table.MasksNum = 0;
        foreach (var target in Targets(host, tool)) target.SetActive(true);
        switch (tool)
        {
            case MakeUpDrag.BlushOnObj: game.BlushNum = item; break;
            case MakeUpDrag.ShadesObj: game.ShadeNum = item; break;
            default: game.LipstickNum = item; break;
        }
        table.FillImage!.FillAmount = 0f;
        table.Bar!.SetActive(true);
        var o = host.Engine.FindIncludingInactive(tool);
        o.SetActive(true);
        host.Step();
        return o;
    }

    /// <summary>The targets of the tool's kind, shown or not.</summary>
    public static GameObject[] Targets(this TestHost host, string tool)
    {
        var face = host.Face();
        return tool switch
        {
            MakeUpDrag.BlushOnObj => face.BlushMasks,
            MakeUpDrag.LipstickObj => face.LipsticMasks,
            _ => Eyes(face),
        };
    }

    public static MakeUpCol Contact(this GameObject tool) => tool.Transform.GetChild(0).GameObject.GetComponent<MakeUpCol>()!;

    /// <summary>Presses on the tool and brings the finger to each target in turn, staying a
    /// moment on each; the finger stays down.</summary>
    public static void RubOver(this TestHost host, GameObject tool, params GameObject[] targets)
    {
        host.Press(host.PointOf(tool));
        host.Step();
        foreach (var target in targets)
        {
            var spot = host.PointOf(target.Transform.Position.X, target.Transform.Position.Y);
            for (var i = 0; i < 20; i++) host.Move(spot);
        }
    }

    private static GameObject[] Eyes(MakeUpFace face)
    {
        face.EyeShade_Work!.SetActive(true);
        return face.EyeShade_Work.Transform.GetChild(1).Children.Select(c => c.GameObject).ToArray();
    }

    private static GameObject FindIncludingInactive(this Platform.Core.Engine engine, string name) =>
        engine.FindComponent<MakeUpFace>()!.GameObject.Scene!.Roots.SelectMany(r => r.SelfAndDescendants()).First(o => o.Name == name);
}
