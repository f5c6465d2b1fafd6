namespace Pelloria.Game.Hair;

/// <summary>
/// Preference keys of a strand's look: its parent's name, its own name and a suffix, with no
/// separator, so strands of the same name under the same parent share one set of keys.
/// </summary>
public static class HairLookKeys
{
    public const string PosX = "Pos_XVal";
    public const string PosY = "Pos_YVal";
    public const string RotZ = "Rot_ZVal";
    public const string ScaleY = "Scale_YVal";
    public const string Color = "Color_Val";
    public const string SortOrder = "SortOrder";
    public const string Style = "Style_Val";

    public static string Of(GameObject strand, string suffix) =>
        (strand.Transform.Parent?.GameObject.Name ?? "") + strand.Name + suffix;
}
