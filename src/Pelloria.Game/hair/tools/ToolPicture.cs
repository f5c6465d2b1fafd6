using System.Numerics;
using Pelloria.Platform;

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

    private SpriteRenderer? look;

    /// <summary>The tool shown now; none while hidden.</summary>
    public SalonTool Shown { get; private set; }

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
