using Pelloria.Platform.Services;

namespace Pelloria.Game.Hair;

/// <summary>A strand's look as the preference store keeps it under the keys of <see cref="HairLookKeys"/>.</summary>
public sealed record StoredHairLook(float PosX, float PosY, float RotZ, float ScaleY, int Colour, int SortOrder, string Style)
{
    /// <summary>The stored look; none when "Pos_YVal" is missing. A value out of range gives none and names the key.</summary>
    public static StoredHairLook? Read(IPreferences prefs, GameObject strand, out string? badKey) =>
        Read(prefs, HairLookKeys.Of(strand, ""), out badKey);

    /// <summary>As above, for the strand whose keys start with the prefix (its parent's and its own name).</summary>
    public static StoredHairLook? Read(IPreferences prefs, string prefix, out string? badKey)
    {
        badKey = null;
        string Key(string suffix) => prefix + suffix;
        if (!prefs.HasKey(Key(HairLookKeys.PosY))) return null;
        var look = new StoredHairLook(
            prefs.GetFloat(Key(HairLookKeys.PosX)), prefs.GetFloat(Key(HairLookKeys.PosY)),
            prefs.GetFloat(Key(HairLookKeys.RotZ)), prefs.GetFloat(Key(HairLookKeys.ScaleY)),
            prefs.GetInt(Key(HairLookKeys.Color)), prefs.GetInt(Key(HairLookKeys.SortOrder)),
            prefs.GetString(Key(HairLookKeys.Style)));
        badKey = look.FirstBadSuffix() is { } suffix ? Key(suffix) : null;
        return badKey == null ? look : null;
    }

    public void Write(IPreferences prefs, GameObject strand, bool withStyle) => Write(prefs, HairLookKeys.Of(strand, ""), withStyle);

    public void Write(IPreferences prefs, string prefix, bool withStyle)
    {
        string Key(string suffix) => prefix + suffix;
        prefs.SetFloat(Key(HairLookKeys.ScaleY), ScaleY);
        prefs.SetFloat(Key(HairLookKeys.RotZ), RotZ);
        prefs.SetFloat(Key(HairLookKeys.PosX), PosX);
        prefs.SetFloat(Key(HairLookKeys.PosY), PosY);
        prefs.SetInt(Key(HairLookKeys.Color), Colour);
        prefs.SetInt(Key(HairLookKeys.SortOrder), SortOrder);
        if (withStyle) prefs.SetString(Key(HairLookKeys.Style), Style);
    }

    /// <summary>True when every value is one a strand can take.</summary>
    public bool Sound => FirstBadSuffix() == null;

    private string? FirstBadSuffix() =>
        !HairLookLimits.Position(PosX) ? HairLookKeys.PosX
        : !HairLookLimits.Position(PosY) ? HairLookKeys.PosY
        : !HairLookLimits.Angle(RotZ) ? HairLookKeys.RotZ
        : !HairLookLimits.Length(ScaleY) ? HairLookKeys.ScaleY
        : !HairLookLimits.Colour(Colour) ? HairLookKeys.Color
        : !HairLookLimits.Order(SortOrder) ? HairLookKeys.SortOrder
        : null;
}
