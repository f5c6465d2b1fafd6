using System.Numerics;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Activity;

/// <summary>
/// Where a scene wants its girl on screen: her face centred at a world point with one model
/// unit spanning so many world units (a close-up), or her feet at a world point and her whole
/// figure so tall.
/// </summary>
public sealed record StageFraming(bool CloseUp, Vector2 Anchor, float Size)
{
    public static StageFraming Face(Vector2 faceCentre, float unit) => new(true, faceCentre, unit);

    public static StageFraming WholeFigure(Vector2 feet, float height) => new(false, feet, height);

    /// <summary>Creates the scene's girl node so a girl at the given local pose lands as framed.</summary>
    public Transform Node(Scene scene, string name, Vector2 pose, float scale) => CloseUp
        ? GirlFraming.Face(scene, name, pose, scale, Anchor, Size)
        : GirlFraming.WholeFigure(scene, name, pose, scale, Anchor, Size);
}
