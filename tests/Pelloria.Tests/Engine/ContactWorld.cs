/*
 * Wraps an engine with fake services, a fixed seed and a fixed clock, so that contact runs repeat
 * exactly. The constructor registers, loads and steps the scene once; after that PhysicsSteps
 * advances it and the indexer finds objects by name. The static helpers are for use inside the
 * build callback: Place makes an object, and Box, Edge or Dot gives it an area.
 */
using System.Numerics;
using Pelloria.Platform;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Engine;

/// <summary>An engine with one loaded scene, stepped one physics step (0.02 s) at a time.</summary>
internal sealed class ContactWorld
{
    public ContactWorld(Action<Scene> build)
    {
        Engine = new Platform.Engine(FakeServices.Create(), new SeededRandom(1), new FixedClock(new DateTime(2026, 1, 1)));
        Engine.Scenes.Register("t", build);
        Engine.Scenes.Load("t");
        // Runs the first frame here, so callers begin with a scene that has already started.
        Engine.Step(1 / 60f, InputFrame.None, false);
    }

    public Platform.Engine Engine { get; }

    /// <summary>
    /// Throws on a missing name, so a misspelt one fails at the lookup rather than later as a null.
    /// </summary>
    public GameObject this[string name] => Engine.Find(name) ?? throw new InvalidOperationException($"no active {name}");

    /// <summary>Runs frames of 0.02 s of game time: one physics step each.</summary>
    public void PhysicsSteps(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Step(GameTime.FixedDeltaTime, InputFrame.None, false);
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
        // The size is in the object's own units; its scale and angle come on top.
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
