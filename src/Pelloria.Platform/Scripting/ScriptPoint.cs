using System.Numerics;
using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Scripting;

/// <summary>A point of a script: an object name, design pixels, or world units.</summary>
internal sealed record ScriptPoint(string? ObjectName, Vector2 Value, bool IsWorld)
{
    public static ScriptPoint Named(string name) => new(name, default, false);

    /// <summary>The design pixel now, or null (with a failure) when the named object is not active.</summary>
    public Vector2? Resolve(ScriptContext context)
    {
        if (ObjectName == null)
            return IsWorld ? ScreenPoints.FromWorld(context.Engine, new Vector3(Value, 0f)) : Value;
        var target = context.Engine.Find(ObjectName);
        if (target != null) return ScreenPoints.Of(target);
        context.Stop($"expected an active object named '{ObjectName}' but there is none in scene '{context.Engine.Scenes.ActiveSceneName}'");
        return null;
    }

    public override string ToString() => ObjectName ?? (IsWorld ? $"w:{Value.X},{Value.Y}" : $"{Value.X},{Value.Y}");
}
