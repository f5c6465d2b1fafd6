using System.Numerics;

namespace Pelloria.Game.Shell.Girls;

/// <summary>
/// Places a scene's girl node so that a child girl at a given local pose lands where the
/// scene wants her: feet at a world point with a world height, or the face at a point and size.
/// </summary>
public static class GirlFraming
{
    /// <summary>Creates the node so a girl at (localPosition, localScale) stands with her feet at
    /// feet and is height world units tall.</summary>
    public static Transform WholeFigure(Scene scene, string name, Vector2 localPosition, float localScale, Vector2 feet, float height)
    {
        var k = height / (localScale * GirlFactory.ModelHeight);
        return Node(scene, name, k, feet - k * localPosition);
    }

    /// <summary>Creates the node so a girl at (localPosition, localScale) shows her face centred
    /// at face, one model unit spanning unit world units.</summary>
    public static Transform Face(Scene scene, string name, Vector2 localPosition, float localScale, Vector2 face, float unit)
    {
        var k = unit / localScale;
        var root = face - GirlFactory.FaceCentre * unit;
        return Node(scene, name, k, root - k * localPosition);
    }

    private static Transform Node(Scene scene, string name, float k, Vector2 position)
    {
        var o = scene.CreateObject(name);
        o.Transform.LocalScale = new Vector3(k, k, k);
        o.Transform.LocalPosition = new Vector3(position, 0);
        return o.Transform;
    }
}
