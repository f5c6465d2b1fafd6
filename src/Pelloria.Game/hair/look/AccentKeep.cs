using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>
/// Carries an accent strand's length and streak colour between scenes as a strand's look is
/// carried (<see cref="HairInit"/>): the character selection and the salon store it when the
/// accent goes away, every other scene shows what was stored, so a streak cut or recoloured in the
/// salon is the same at the make-up table, in the wardrobe and in the studio.
/// </summary>
public sealed class AccentKeep : Component
{
    public string Style = HairArt.Straight;
    public int Colour;

    private string? startedIn;
    private SpriteRenderer? picture;
    private AccentLook? look;

    protected override void Start()
    {
        startedIn = Scenes.ActiveSceneName;
        picture = GameObject.GetComponentInChildren<SpriteRenderer>();
        look = GetComponent<AccentLook>();
        if (!HairInit.StoresLook(startedIn)) Restore();
    }

    protected override void OnDisable()
    {
        var scene = Scenes.ActiveSceneName;
        if (scene != startedIn || !HairInit.StoresLook(scene)) return;
        var prefs = Services.Preferences;
        prefs.SetFloat(HairLookKeys.Of(GameObject, HairLookKeys.ScaleY), Transform.LocalScale.Y);
        prefs.SetInt(HairLookKeys.Of(GameObject, HairLookKeys.Color), look?.Colour ?? Colour);
    }

    private void Restore()
    {
        var prefs = Services.Preferences;
        var lengthKey = HairLookKeys.Of(GameObject, HairLookKeys.ScaleY);
        var colourKey = HairLookKeys.Of(GameObject, HairLookKeys.Color);
        if (!prefs.HasKey(lengthKey) || !prefs.HasKey(colourKey)) return;
        var length = prefs.GetFloat(lengthKey);
        var colour = prefs.GetInt(colourKey);
        if (!HairLookLimits.Length(length) || colour < 0 || colour >= HairArt.Colours)
        {
            Log.Error($"accent look of {Name}: a stored value is out of range; the accent keeps its scene look");
            return;
        }
        Transform.LocalScale = new Vector3(Transform.LocalScale.X, length, Transform.LocalScale.Z);
        if (picture != null) picture.Sprite = ArtKit.Shared.Hair.Streak(Style, colour);
    }
}
