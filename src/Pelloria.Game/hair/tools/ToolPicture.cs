using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>
/// The selected tool drawn at the finger while it is down on the hair, so the child sees the comb,
/// the scissors, the dryer or the colour working there. Shown and hidden by the tool cursor.
/// </summary>
public sealed class ToolPicture : Component
{
    /// <summary>Up and to the side of the fingertip, where the finger does not hide the tool.</summary>
    public static readonly Vector3 Lift = new(0.25f, 0.4f, 0f);

    /// <summary>Above the hair and the shower head, below the cursor's effects.</summary>
    public const int Order = 330;

    /// <summary>The picture of each tool that shows one; the colour shows its swatch.</summary>
    public Dictionary<SalonTool, Sprite> Pictures = new();
    public Sprite[] Colours = [];

    // Bigger than on its button: in the hand it must read at a glance over busy hair.
    private const float Scale = 1.35f;

    // The tools that the child sees in her hand; the shampoo is her own hand's lather.
    private static readonly (SalonTool Tool, ToolKind Kind)[] InHand =
    [
        (SalonTool.Dryer, ToolKind.Dryer), (SalonTool.Comb, ToolKind.Comb), (SalonTool.Scissors, ToolKind.Scissors),
        (SalonTool.Trimmer, ToolKind.Trimmer), (SalonTool.Grower, ToolKind.Grower), (SalonTool.Curl1, ToolKind.Curler1),
        (SalonTool.Curl2, ToolKind.Curler2), (SalonTool.Straight, ToolKind.Straightener),
    ];

    private SpriteRenderer? look;

    /// <summary>The tool shown now; none while hidden.</summary>
    public SalonTool Shown { get; private set; }

    /// <summary>The picture object of the salon, waiting out of view with the art kit's tools and swatches.</summary>
    public static ToolPicture Create(Scene scene)
    {
        var o = scene.CreateObject(nameof(ToolPicture));
        o.Transform.LocalPosition = FingerMove.Parked;
        o.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        o.AddComponent<SpriteRenderer>().SortingOrder = Order;
        var picture = o.AddComponent<ToolPicture>();
        var tools = ArtKit.Shared.Tools;
        foreach (var (tool, kind) in InHand) picture.Pictures[tool] = tools.World(kind);
        picture.Colours = tools.Swatches()
            .Select((s, i) => new Sprite($"HeldSwatch{i}", s.Texture, new Vector2(0.5f, 0.5f), Style.WorldPixelsPerUnit))
            .ToArray();
        return picture;
    }

    protected override void Awake()
    {
        look = GetComponent<SpriteRenderer>();
        Hide();
    }

    public void Show(SalonTool tool, int colour, Vector3 finger)
    {
        if (look == null) return;
        var sprite = tool == SalonTool.Colour
            ? colour >= 0 && colour < Colours.Length ? Colours[colour] : null
            : Pictures.GetValueOrDefault(tool);
        if (sprite == null)
        {
            Hide();
            return;
        }
        look.Sprite = sprite;
        look.Enabled = true;
        Shown = tool;
        Transform.Position = finger + Lift;
    }

    public void Hide()
    {
        if (look != null) look.Enabled = false;
        Shown = SalonTool.None;
    }
}
