using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The colour of one accent strand: a streak of the colour it was given, which the colour tool
/// changes under the finger like any strand's (found by the same point query). Its style stays the girl's.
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

    /// <summary>The point query found the accent under the finger.</summary>
    public void RayCa()
    {
        if (Salon is not { } salon || Tool?.Current != SalonTool.Colour || salon.HairColor_Selected == Colour) return;
        Colour = salon.HairColor_Selected;
        var streak = ArtKit.Shared.Hair.Streak(Style, Colour);
        if (Mesh != null) Mesh.ReplaceSprite(streak);
        if (Flat != null) Flat.Sprite = streak;
    }
}
