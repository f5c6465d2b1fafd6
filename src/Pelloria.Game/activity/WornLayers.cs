namespace Pelloria.Game.Activity;

/// <summary>
/// The named sprite layers on a girl that a room changes (her dress, her lips, her lashes), found
/// on whichever copy the room shows, and the one way an item goes on one of them.
/// </summary>
public static class WornLayers
{
    /// <summary>The girl's layer of that name, or null when she has none.</summary>
    public static SpriteRenderer? Find(GameObject? girl, string name) => Part(girl, name)?.GetComponent<SpriteRenderer>();

    /// <summary>The girl's part of that name ("HairParent" and the like), or null.</summary>
    public static GameObject? Part(GameObject? girl, string name) => girl?.SelfAndDescendants().FirstOrDefault(o => o.Name == name);

    /// <summary>Puts item i of the catalogue on the layer; a number outside the catalogue (nothing
    /// chosen yet) leaves the layer as it is.</summary>
    public static void Put(SpriteRenderer? layer, Sprite[] items, int i)
    {
        if (layer != null && i >= 0 && i < items.Length) layer.Sprite = items[i];
    }
}
