using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.LookBook;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Hair;

/// <summary>
/// Carries a strand's look between scenes: the character selection and the hair salon start
/// it from its default look and store the look when the strand goes away; every other scene
/// restores the stored look when the strand starts, or keeps its scene look when none is stored.
/// </summary>
public sealed class HairInit : Component
{
    public float Scale_Y_Val;
    public float Rot_Z_Val;
    public float Pos_X_Val;
    public float Pos_Y_Val;

    /// <summary>Default layer number, 10 + colour index.</summary>
    public int ColorName = HairLookLimits.FirstColour;

    public string StyleName = HairArt.Straight;
    public Sprite[] Strght_Sps = [];
    public Sprite[] Curl1_Sps = [];
    public Sprite[] Curl2_Sps = [];

    // The scene the strand started in; a strand carried into another scene never stores there.
    private string? startedIn;

    // Kept from the start: when a scene ends, children and sibling components may go first.
    private SpriteRenderer? picture;
    private Hair? hair;

    // The style the strand wears when it has no Hair to say so: without it a girl's selection
    // copies would store her default colour but leave the salon's style under her keys.
    private string style = "";

    /// <summary>The scenes that start from the default look and store the look on the way out.</summary>
    public static bool StoresLook(string scene) => scene is SceneNames.CharacterSelection or SceneNames.HairSpa;

    protected override void Start()
    {
        startedIn = Scenes.ActiveSceneName;
        picture = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() : null;
        hair = GetComponent<Hair>();
        // A look brought back from the look book is where the salon carries on from.
        if (StoresLook(startedIn) && !(startedIn == SceneNames.HairSpa && LookInPlay.Carried(Engine))) PutDefault();
        else Restore();
    }

    // The angle a look gave the strand and the turn it became: an angle read back from the turn can
    // differ in its last digit, and a look given back must read back exactly as it was kept.
    private (float Angle, Quaternion Turn)? given;

    /// <summary>The strand's look as it is shown now, in the values the store keeps.</summary>
    public StoredHairLook Shown() =>
        new(Transform.LocalPosition.X, Transform.LocalPosition.Y, ShownAngle,
            Transform.LocalScale.Y, GameObject.Layer, picture?.SortingOrder ?? 0, hair?._HairStyle ?? style);

    private float ShownAngle =>
        given is { } g && g.Turn == Transform.LocalRotation ? g.Angle : Angles.Normalize360(Transform.LocalAngle);

    protected override void OnDisable()
    {
        var scene = Scenes.ActiveSceneName;
        if (scene != startedIn || !StoresLook(scene)) return;
        Shown().Write(Services.Preferences, GameObject, withStyle: hair != null || style.Length > 0);
    }

    private void PutDefault()
    {
        Place(Pos_X_Val, Pos_Y_Val, Rot_Z_Val, Scale_Y_Val);
        if (HairLookLimits.Colour(ColorName)) Dye(ColorName - HairLookLimits.FirstColour, StyleName);
    }

    private void Restore()
    {
        var look = StoredHairLook.Read(Services.Preferences, GameObject, out var badKey);
        if (badKey != null) Log.Error($"hair look of {Name}: stored {badKey} is out of range; the strand keeps its scene look");
        if (look != null) Wear(look);
    }

    /// <summary>Puts a stored look on the strand: its place, angle, length, draw order, colour and style.</summary>
    public void Wear(StoredHairLook look)
    {
        Place(look.PosX, look.PosY, look.RotZ, look.ScaleY);
        if (picture != null) picture.SortingOrder = look.SortOrder;
        Dye(look.Colour - HairLookLimits.FirstColour, look.Style);
    }

    /// <summary>The magic rewind gives the salon's strand a look back: no turn or growth still on its
    /// way may undo it, and the strand rests at the length it was given.</summary>
    public void TakeBack(StoredHairLook look)
    {
        Tweens.Kill(Transform);
        Wear(look);
        given = (look.RotZ, Transform.LocalRotation);
        hair?.Rest(look.SortOrder);
    }

    private void Place(float x, float y, float angle, float length)
    {
        Transform.LocalScale = new Vector3(Transform.LocalScale.X, length, 0f);
        Transform.LocalAngle = angle;
        Transform.LocalPosition = new Vector3(x, y, 0f);
    }

    /// <summary>Colour c in the style: an unknown style keeps the sprite and style but still takes the colour.</summary>
    private void Dye(int c, string wanted)
    {
        if (SpritesOf(wanted) is { } sprites && c < sprites.Length)
        {
            if (picture != null) picture.Sprite = sprites[c];
            if (hair != null) hair._HairStyle = wanted;
            style = wanted;
        }
        GameObject.Layer = HairLookLimits.FirstColour + c;
    }

    private Sprite[]? SpritesOf(string style) => style switch
    {
        HairArt.Straight => Strght_Sps,
        HairArt.Curl1 => Curl1_Sps,
        HairArt.Curl2 => Curl2_Sps,
        _ => null,
    };
}
