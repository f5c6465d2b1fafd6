using System.Numerics;
using Pelloria.Game.FaceSpa;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.FaceSpa;

/// <summary>The whole game on the headless host, walked into the face spa, with the spa's steps
/// played the way a child plays them: taps on the step buttons and drags of the tools.</summary>
internal sealed class SpaVisit
{
    public SpaVisit(int seed = 1, int girl = 0)
    {
        Services = FakeServices.Create();
        Host = new HeadlessHost(Services, seed);
        Host.Install(GameSetup.Install);
        Until(SceneNames.MainMenu);
        Host.PressButton("MainObj.PlayBtn_Click");
        Until(SceneNames.GifLoading);
        Host.Advance(4.1f);
        Host.PressButton("GifLoadingObj.Click");
        Until(SceneNames.CharacterSelection);
        Host.PressButton($"SelectionObj.CharClick({girl})");
        Until(SceneNames.SceneSelections);
        Host.PressButton("SceneSelectionObj.FaceSpa_click");
        Until(SceneNames.FaceSpa);
        Host.Step(2);
    }

    public HeadlessHost Host { get; }
    public GameServices Services { get; }
    public Platform.Engine Engine => Host.Engine;
    public SPAObj Spa => Engine.FindComponent<SPAObj>()!;
    public GameObject Tool(string name) => Engine.Find(name) ?? throw new InvalidOperationException($"{name} is not shown");
    public float Drop => Spa.Drops[0].Color.A;

    public void Until(string scene) => Host.RunUntil(() => Host.SceneName == scene, 30f, scene);

    /// <summary>A design pixel for a world point.</summary>
    public Vector2 At(float x, float y) => ScreenPoints.FromWorld(Engine, new Vector3(x, y, 0));

    /// <summary>Presses on the object, moves the pointer through the points over the seconds, releases.</summary>
    public void Drag(GameObject tool, float seconds, params Vector2[] points)
    {
        Host.Press(Host.ScreenPoint(tool));
        var legs = points.Length;
        var frames = Math.Max(legs, HeadlessHost.FramesFor(seconds));
        var from = Host.ScreenPoint(tool);
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames * legs;
            var leg = Math.Min(legs - 1, (int)t);
            var start = leg == 0 ? from : points[leg - 1];
            Host.Move(Vector2.Lerp(start, points[leg], t - leg));
        }
        Host.Release();
    }

    /// <summary>Rubs a tool over every face target, nearest first, staying a little on each.</summary>
    public void RubAllTargets(GameObject tool)
    {
        var targets = Engine.FindAllWithTag(MaskColDetect.MaskTag).Select(ScreenPoints.Of).ToList();
        var route = new List<Vector2>();
        var at = Host.ScreenPoint(tool);
        while (targets.Count > 0)
        {
            at = targets.MinBy(p => Vector2.DistanceSquared(p, at));
            targets.Remove(at);
            route.Add(at);
            route.Add(at);
        }
        Drag(tool, 0.25f * route.Count, route.ToArray());
    }

    /// <summary>Waves a shower to and fro above the face until the seconds are up.</summary>
    public void Wave(GameObject tool, float seconds) =>
        Drag(tool, seconds, Enumerable.Range(0, 8).Select(i => At(i % 2 == 0 ? -1.2f : 1.2f, i % 4 < 2 ? 3f : 2.6f)).ToArray());

    public void Soap()
    {
        Host.PressButton("SPAObj.SoapBtn_Click");
        RubAllTargets(Tool("SoapObj"));
        Host.Advance(0.8f);
    }

    public void FirstRinse() => Wave(Tool(SPADrag.Shower1), 4f);

    public void Towel()
    {
        Host.PressButton("SPAObj.TowelBtn_Click");
        Drag(Tool(SPADrag.Towel), 3f, Enumerable.Range(0, 8).Select(i => At(i % 2 == 0 ? -1f : 1f, 2.4f - (i % 4) * 0.7f)).ToArray());
    }

    public void Mask()
    {
        Host.PressButton("SPAObj.MaskBtn_Click");
        RubAllTargets(Tool("BrushObj"));
    }

    public void Fruit()
    {
        Host.PressButton("SPAObj.FruitBtn_Click");
        Host.Advance(4f);
    }

    public void SecondRinse() => Wave(Tool(SPADrag.Shower2), 4f);

    /// <summary>The interactable step buttons, by index.</summary>
    public int[] Pressable() =>
        Spa.AllBtns.Select((b, i) => (b, i)).Where(x => x.b.GetComponent<Button>()!.Interactable).Select(x => x.i).ToArray();
}
