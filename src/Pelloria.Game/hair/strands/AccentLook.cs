using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>
/// The colour of one accent strand: a streak of the colour it was given, which the colour tool
/// changes under the finger like any strand's (found by the same point query) and with the strand it
/// grows from. Its style stays the girl's.
/// </summary>
public sealed class AccentLook : Component
{
    public int Colour;
    public string Style = HairArt.Straight;
    public SpriteRenderer? Flat;
    public SkinnedMesh? Mesh;

    /// <summary>The salon and its selected tool, handed over when the accent is rigged.</summary>
    public MainController? Salon;
    public SelectedTool? Tool;

    /// <summary>The magic rewind gives the accent a look back: its place, turn, length and colour,
    /// with no cut or turn still on its way to undo it.</summary>
    public void TakeBack(StoredHairLook look)
    {
        Tweens.Kill(Transform);
        Transform.LocalPosition = new Vector3(look.PosX, look.PosY, Transform.LocalPosition.Z);
        Transform.LocalAngle = look.RotZ;
        Transform.LocalScale = new Vector3(Transform.LocalScale.X, look.ScaleY, Transform.LocalScale.Z);
        if (GetComponent<HairWorking>() is { } working) working.CuttingSize = look.ScaleY;
        Paint(look.Colour - HairLookLimits.FirstColour);
    }

    /// <summary>The point query found the accent under the finger.</summary>
    public void RayCa()
    {
        if (Salon is not { } salon || Tool?.Current != SalonTool.Colour || salon.HairColor_Selected == Colour) return;
        Paint(salon.HairColor_Selected);
    }

    /// <summary>The strand the accent grows from was dyed: the streak takes the new colour with it.</summary>
    public void Dye(int colour) => Paint(colour);

    private void Paint(int colour)
    {
        if (colour == Colour) return;
        Colour = colour;
        var streak = ArtKit.Shared.Hair.Streak(Style, Colour);
        if (Mesh != null) Mesh.ReplaceSprite(streak);
        if (Flat != null) Flat.Sprite = streak;
    }
}
