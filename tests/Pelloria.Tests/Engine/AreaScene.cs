using System.Numerics;

namespace Pelloria.Tests.Engine;

/// <summary>Scenes of areas for contact tests: objects placed, turned and scaled, with one shape each.</summary>
internal static class AreaScene
{
    /// <summary>The scene loaded and its first frame run (every Start done), so each later
    /// <see cref="TestHost.PhysicsSteps"/> frame runs exactly one physics step.</summary>
    public static TestHost Start(Action<Scene> build)
    {
        var host = TestHost.WithScene(build);
        host.Step();
        return host;
    }

    public static GameObject Place(Scene scene, string name, float x, float y, float angle = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        var o = scene.CreateObject(name);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        o.Transform.LocalAngle = angle;
        o.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        return o;
    }

    public static BoxArea Box(GameObject o, float width, float height)
    {
        var box = o.AddComponent<BoxArea>();
        box.Size = new Vector2(width, height);
        return box;
    }

    public static EdgeArea Edge(GameObject o, params Vector2[] points)
    {
        var edge = o.AddComponent<EdgeArea>();
        edge.Points = points;
        return edge;
    }

    public static PointArea Dot(GameObject o, float radius = 0.05f)
    {
        var dot = o.AddComponent<PointArea>();
        dot.Radius = radius;
        return dot;
    }
}
