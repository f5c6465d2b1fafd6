using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// Restores its object's layout from the keys "Xpos", "Ypos", "Xsca", "Ysca", "Zsca", "Rotz" and
/// "SortVal" when the scene starts. Nothing in the game writes them, so it acts only when all are
/// stored and sane: missing ones would read as 0 and shrink the object to nothing.
/// </summary>
public sealed class HairSave : Component
{
    private static readonly string[] FloatSuffixes = ["Xpos", "Ypos", "Xsca", "Ysca", "Zsca", "Rotz"];
    private const string SortSuffix = "SortVal";

    protected override void Start()
    {
        var prefs = Services.Preferences;
        string Key(string suffix) => HairLookKeys.Of(GameObject, suffix);
        if (!FloatSuffixes.Append(SortSuffix).All(s => prefs.HasKey(Key(s)))) return;
        var v = FloatSuffixes.Select(s => prefs.GetFloat(Key(s))).ToArray();
        var sort = prefs.GetInt(Key(SortSuffix));
        if (!Sane(v, sort))
        {
            Log.Error($"layout of {Name}: a stored value is out of range; the object keeps its scene layout");
            return;
        }
        Transform.LocalPosition = new Vector3(v[0], v[1], 0f);
        Transform.LocalScale = new Vector3(v[2], v[3], v[4]);
        Transform.LocalAngle = v[5];
        if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } picture)
            picture.SortingOrder = sort;
    }

    private static bool Sane(float[] v, int sort) =>
        HairLookLimits.Position(v[0]) && HairLookLimits.Position(v[1])
        && HairLookLimits.Length(v[2]) && HairLookLimits.Length(v[3]) && float.IsFinite(v[4]) && MathF.Abs(v[4]) <= HairLookLimits.MaxLength
        && HairLookLimits.Angle(v[5]) && HairLookLimits.Order(sort);
}
