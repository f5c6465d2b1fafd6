using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// The drawing model of one frame, drawn by the host in order. The engine builds each frame into
/// the same list: the commands and point buffers of one build are taken again by the next, so a
/// frame like the last one allocates nothing. A list is good until it is built again.
/// </summary>
public sealed class DrawList
{
    // The commands of the builds so far, by kind; the next build takes them again from the first.
    private readonly List<MeshCommand> meshes = new();
    private readonly List<TextCommand> texts = new();
    private readonly List<ClearCommand> clears = new();
    private readonly PointBuffers points = new();
    private int meshesTaken;
    private int textsTaken;
    private int clearsTaken;

    public List<DrawCommand> Commands { get; } = new();

    /// <summary>Adds a sprite stretched over a box in design pixels (origin top left), over everything before it.</summary>
    public void AddSprite(Sprite sprite, RectF box, Color tint)
    {
        var mesh = AddMesh(sprite.Texture, 6, tint, null);
        // Corners lower left, upper left, upper right, lower right, as the UVs are.
        SpriteQuads.Write(mesh, new Vector2(box.X, box.YMax), new Vector2(box.X, box.Y), new Vector2(box.XMax, box.Y), new Vector2(box.XMax, box.YMax), sprite);
    }

    /// <summary>Empties the list for the next build; its commands wait to be taken again.</summary>
    internal void Restart()
    {
        Commands.Clear();
        meshesTaken = textsTaken = clearsTaken = 0;
        points.TakeBack();
    }

    /// <summary>Adds triangles of this many corners, for the caller to fill with positions and UVs.</summary>
    internal MeshCommand AddMesh(Texture? texture, int corners, Color tint, RectF? clip)
    {
        var mesh = Take(meshes, ref meshesTaken, static () => new MeshCommand { Texture = null, Positions = [], Uvs = [], Tint = default });
        mesh.Reuse(texture, points.Rent(corners), points.Rent(corners), tint, clip);
        Commands.Add(mesh);
        return mesh;
    }

    internal void AddText(string text, RectF box, float fontSize, Color color, TextAlign align, Color outline)
    {
        var command = Take(texts, ref textsTaken, static () => new TextCommand { Text = "", Box = default, FontSize = 0f, Color = default, Align = default });
        command.Reuse(text, box, fontSize, color, align, outline);
        Commands.Add(command);
    }

    internal void AddClear(Color color, RectF? clip)
    {
        var command = Take(clears, ref clearsTaken, static () => new ClearCommand { Color = default });
        command.Reuse(color, clip);
        Commands.Add(command);
    }

    private static T Take<T>(List<T> made, ref int taken, Func<T> make)
    {
        if (taken == made.Count) made.Add(make());
        return made[taken++];
    }
}
