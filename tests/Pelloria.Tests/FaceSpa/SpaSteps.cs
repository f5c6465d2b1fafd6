using System.Numerics;
using Pelloria.Game.FaceSpa;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.FaceSpa;

/// <summary>The face spa's steps played the way a child plays them: taps on the step buttons
/// and drags of the tools over the face.</summary>
internal static class SpaSteps
{
    public static SPAObj Spa(this TestHost host) => host.Engine.FindComponent<SPAObj>()!;

    /// <summary>The first drop's alpha: how wet the face is.</summary>
    public static float Drop(this TestHost host) => host.Spa().Drops[0].Color.A;

    /// <summary>From the start into the face spa with girl i, ready for the first step.</summary>
    public static TestHost IntoFaceSpa(this TestHost host, int girl = 0)
    {
        host.ToActivities(girl);
        host.Enter("SceneSelectionObj.FaceSpa_click", SceneNames.FaceSpa);
        host.Step(2);
        return host;
    }

    /// <summary>Presses on the tool, moves through the points (an even share of the time each), releases.</summary>
    public static void DragTool(this TestHost host, GameObject tool, float seconds, params Vector2[] points)
    {
        var from = host.PointOf(tool);
        host.Press(from);
        var frames = Math.Max(points.Length, HeadlessHost.FramesFor(seconds));
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames * points.Length;
            var leg = Math.Min(points.Length - 1, (int)t);
            host.Move(Vector2.Lerp(leg == 0 ? from : points[leg - 1], points[leg], t - leg));
        }
        host.Release();
    }

    /// <summary>Rubs a tool over every face target, nearest first, staying a little on each.</summary>
    public static void RubAllTargets(this TestHost host, GameObject tool)
    {
        var targets = host.Engine.FindAllWithTag(MaskColDetect.MaskTag).Select(ScreenPoints.Of).ToList();
        var route = new List<Vector2>();
        var at = host.PointOf(tool);
        while (targets.Count > 0)
        {
            at = targets.MinBy(p => Vector2.DistanceSquared(p, at));
            targets.Remove(at);
            route.Add(at);
            route.Add(at);
        }
        host.DragTool(tool, 0.25f * route.Count, route.ToArray());
    }

    /// <summary>Waves a shower to and fro above the face for the seconds.</summary>
    public static void Wave(this TestHost host, GameObject shower, float seconds) =>
        host.DragTool(shower, seconds, Enumerable.Range(0, 8).Select(i => host.PointOf(i % 2 == 0 ? -1.2f : 1.2f, i % 4 < 2 ? 3f : 2.6f)).ToArray());

    public static void Soap(this TestHost host)
    {
        host.PressButton("SPAObj.SoapBtn_Click");
        host.RubAllTargets(host["SoapObj"]);
        host.Seconds(0.8f);
    }

    public static void FirstRinse(this TestHost host) => host.Wave(host[SPADrag.Shower1], 4f);

    public static void Towel(this TestHost host)
    {
        host.PressButton("SPAObj.TowelBtn_Click");
        host.DragTool(host[SPADrag.Towel], 3f, Enumerable.Range(0, 8).Select(i => host.PointOf(i % 2 == 0 ? -1f : 1f, 2.4f - i % 4 * 0.7f)).ToArray());
    }

    public static void Mask(this TestHost host)
    {
        host.PressButton("SPAObj.MaskBtn_Click");
        host.RubAllTargets(host["BrushObj"]);
    }

    public static void Fruit(this TestHost host)
    {
        host.PressButton("SPAObj.FruitBtn_Click");
        host.Seconds(4.5f);
    }

    public static void SecondRinse(this TestHost host) => host.Wave(host[SPADrag.Shower2], 4f);

    /// <summary>Every treatment up to the steamer's end, so Next can be pressed.</summary>
    public static void ThroughEveryTreatment(this TestHost host)
    {
        host.Step();
        host.Soap();
        host.FirstRinse();
        host.Towel();
        host.Mask();
        host.Fruit();
        host.SecondRinse();
        host.PressButton("SPAObj.SteamerBtn_Click");
        host.Seconds(4.4f);
    }

    /// <summary>The interactable step buttons, by index.</summary>
    public static int[] Pressable(this TestHost host) =>
        host.Spa().AllBtns.Select((b, i) => (b, i)).Where(x => x.b.GetComponent<Button>()!.Interactable).Select(x => x.i).ToArray();
}
