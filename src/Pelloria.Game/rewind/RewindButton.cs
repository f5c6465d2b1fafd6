using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Rewind;

/// <summary>The magic rewind's button: a picture of an arrow turning back, at the top left under
/// the coin bar, the same place in every salon (clear of the hair's upper region, which a comb
/// stroke over the top of her head needs).</summary>
public static class RewindButton
{
    public const string Name = "RewindBtn";
    public static readonly Vector2 Place = new(-440, 700);
    public static readonly Vector2 Size = new(150, 150);

    /// <summary>The button, and the scene's memory of strokes that it takes back.</summary>
    public static (LookHistory History, GameObject Button) Build(SceneFrame frame, Action rewind)
    {
        var button = SceneKit.Button(frame.Ui, new ButtonLook(Name, "", Place, Size, Color.White, ArtKit.Shared.Ui.Get(UiPiece.Rewind)), rewind);
        return (frame.Scene.CreateObject(nameof(LookHistory)).AddComponent<LookHistory>(), button.GameObject);
    }
}
