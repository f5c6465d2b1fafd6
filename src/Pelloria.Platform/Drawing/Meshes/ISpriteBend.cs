namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>Draws a sprite renderer's picture as a bent mesh instead of one flat quad (a hair
/// strand that curves along its length, for example). Asked once per camera as the frame is drawn.</summary>
public interface ISpriteBend
{
    /// <summary>The bent picture this frame, or null to draw the plain quad.</summary>
    WorldMesh? Bent(SpriteRenderer renderer);
}
