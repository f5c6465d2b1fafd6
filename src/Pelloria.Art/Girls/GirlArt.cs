using Pelloria.Platform.Drawing.Meshes;
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// The shared girl model: for girl i, every named layer of her figure as plain data, so a scene
/// builder can create one scene object per layer (sprite, local offset, draw order) and group
/// them under the joints of <see cref="Joints"/>. Hair strands come from <see cref="HairLayout"/>.
/// </summary>
public sealed class GirlArt(MakeupCatalog makeup, WardrobeCatalog wardrobe, HairArt hair)
{
    public const string Body = "Body";
    public const string Head = "Head";
    public const string ArmLeft = "ArmLeft";
    public const string ArmRight = "ArmRight";

    /// <summary>Layer names with their draw order, back to front. Hair strands sit between 0 and 150.</summary>
    public static readonly IReadOnlyList<(string Name, int Order)> Orders =
    [
        ("BackHairSp", -60), ("BodySp", -50), ("ShoeSp", -48), ("DressSp", -46), ("ArmLeftSp", -44), ("ArmRightSp", -44),
        ("GlovesSp", -42), ("BraceletSp", -41), ("ShrugSp", -40), ("NecklaceSp", -38), ("WondSp", -37),
        ("HeadSp", -30), ("DummBlush", -29), ("BlushOnSp", -28), ("DummLips", -27), ("Lips_Sp", -26),
        ("DummEyes", -25), ("EyesSp", -24), ("RightEyeLens_Sp", -23), ("LeftEyeLens_Sp", -23), ("EyeShadeSp", -22),
        ("EyeLinerSp", -21), ("EyeLash_Sp", -20), ("CloseEye_Sp", -19), ("EyeBrowsSp", -18),
        ("CrownSp", 150), ("EaringSp", 152),
    ];

    /// <summary>The joints of the default pose: the head turns at the neck, the arms at the shoulders.</summary>
    public static readonly IReadOnlyList<GirlJoint> Joints =
    [
        new(Head, Figure.ToWorld(Figure.Neck)),
        new(ArmLeft, Figure.ToWorld(Figure.ShoulderLeft)),
        new(ArmRight, Figure.ToWorld(Figure.ShoulderRight)),
    ];

    /// <summary>The figure's height in world units at scale 1, root (feet) to the top of the hair.</summary>
    public static float FigureHeight => Figure.Height / Style.WorldPixelsPerUnit;

    /// <summary>The middle of the face from the girl's root, in world units at scale 1.</summary>
    public static System.Numerics.Vector2 FaceCentre => Figure.Offset(Figure.Head);

    /// <summary>An oval well inside the painted face, where the head is opaque whatever the look:
    /// its centre from the head layer's middle (y up), half width and half heights above and below,
    /// in world units at scale 1. What is behind the head there never shows.</summary>
    public static Hollow FaceInside => new(
        new System.Numerics.Vector2(0f, (Figure.Head.MidY - FacePainter.FaceMiddle) / Style.WorldPixelsPerUnit),
        (FacePainter.FaceHalfWidth - FaceMargin) / Style.WorldPixelsPerUnit,
        (FacePainter.FaceMiddle - FacePainter.FaceTop - FaceMargin) / Style.WorldPixelsPerUnit,
        (FacePainter.FaceBottom - FacePainter.FaceMiddle - FaceMargin) / Style.WorldPixelsPerUnit);

    // Figure pixels kept inside the face's outline, beyond its antialiased edge and where its
    // curves run fuller than an oval's.
    private const float FaceMargin = 16f;

    private readonly SpriteCache cache = new();

    /// <summary>Girl i's layers in her default look, back to front.</summary>
    public IReadOnlyList<GirlLayer> Layers(int girl)
    {
        var look = GirlCatalog.Get(girl);
        return Orders.Select(o => Layer(o.Name, o.Order, girl, look)).ToList();
    }

    /// <summary>The closed eyelids without shadow, the blink overlay's own sprite.</summary>
    public Sprite ClosedEyes(int girl) => Own(girl, "CloseEye", Figure.EyeBand, c => FacePainter.ClosedEyes(c, GirlCatalog.Get(girl), null));

    internal IReadOnlyList<Sprite> Painted() => cache.All();

    private GirlLayer Layer(string name, int order, int girl, GirlLook look)
    {
        var (box, part) = Place(name);
        Sprite? sprite = name switch
        {
            "BackHairSp" => hair.BackHair(look.HairColour),
            "BodySp" => Own(girl, "Body", box, c => BodyPainter.Body(c, look.Skin)),
            "ArmLeftSp" => Own(girl, "ArmLeft", box, c => BodyPainter.Arm(c, look.Skin, -1)),
            "ArmRightSp" => Own(girl, "ArmRight", box, c => BodyPainter.Arm(c, look.Skin, 1)),
            "HeadSp" => Own(girl, "Head", box, c => FacePainter.Head(c, look)),
            "EyesSp" => Own(girl, "Eyes", box, c => FacePainter.Eyes(c, look)),
            "CloseEye_Sp" => ClosedEyes(girl),
            "EyeBrowsSp" => makeup.Items(MakeupKind.EyeBrow)[look.EyeBrows],
            "DressSp" => wardrobe.Items(WardrobeKind.Dress)[look.Dress],
            _ => null,
        };
        return new GirlLayer(name, sprite, Figure.Offset(box), order, part, Hidden: name == "CloseEye_Sp");
    }

    private Sprite Own(int girl, string name, SKRect box, Action<SKCanvas> draw) =>
        cache.Get($"G{girl}{name}", () => Figure.Sprite($"G{girl}{name}", box, Figure.DensityOf(box), draw));

    private static (SKRect Box, string Part) Place(string name) => name switch
    {
        "BackHairSp" => (Figure.HairBack, Head),
        "BodySp" => (Figure.Body, Body),
        "ArmLeftSp" => (Figure.ArmLeft, ArmLeft),
        "ArmRightSp" => (Figure.ArmRight, ArmRight),
        "HeadSp" => (Figure.Head, Head),
        "DummBlush" or "BlushOnSp" => (Figure.Cheeks, Head),
        "DummLips" or "Lips_Sp" => (Figure.Lips, Head),
        "RightEyeLens_Sp" => (Figure.LensRight, Head),
        "LeftEyeLens_Sp" => (Figure.LensLeft, Head),
        "DummEyes" or "EyesSp" or "EyeShadeSp" or "EyeLinerSp" or "EyeLash_Sp" or "CloseEye_Sp" or "EyeBrowsSp" => (Figure.EyeBand, Head),
        "CrownSp" => (Figure.Crown, Head),
        "EaringSp" => (Figure.Earrings, Head),
        "ShoeSp" => (Figure.Shoes, Body),
        "DressSp" => (Figure.Dress, Body),
        "GlovesSp" => (Figure.Gloves, Body),
        "BraceletSp" => (Figure.Bracelets, Body),
        "ShrugSp" => (Figure.Shrug, Body),
        "NecklaceSp" => (Figure.Necklace, Body),
        // The wand is held in her right hand, so it rises with that arm in her idle and cheer moves.
        _ => (Figure.Wand, ArmRight),
    };
}
