using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The point query of the colour, curl, straightening and shower tools: every frame while the
/// finger is down, each strand whose trigger area holds the finger's point gets <c>RayCa</c>.
/// </summary>
public sealed class RayCast_Controller : Component
{
    protected override void Update()
    {
        // RayCa does nothing without one of these tools, so the query is spared then.
        if (!Pointer.Held || MainController.instance is not { } salon || !UsesQuery(salon)) return;
        var at = Pointer.World;
        var hits = Engine.Physics.Query(new Vector2(at.X, at.Y));
        for (var i = 0; i < hits.Count; i++)
        {
            hits[i].GetComponent<Hair>()?.RayCa();
            hits[i].GetComponent<AccentLook>()?.RayCa();
        }
    }

    private static bool UsesQuery(MainController salon) =>
        salon.Color_Bool || salon.Curl1_bool || salon.Curl2_bool || salon.Straight_bool || salon.Shower_Bool;
}
