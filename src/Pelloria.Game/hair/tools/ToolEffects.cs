using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>
/// The effects of the tools that work at the finger, as emitters on child objects: the colour
/// spray, the dryer's air, the curling steam, the blade's glinting trail and the shower's water.
/// All wait stopped until their tool plays them, but the trail, which plays as it is copied.
/// </summary>
internal static class ToolEffects
{
    /// <summary>Above the hair (0 to 150) and the shower head.</summary>
    public const int Order = 400;

    /// <summary>A mist of droplets in the chosen colour, falling from the finger over the hair.</summary>
    private static readonly EffectLook SprayLook = new(ParticleKind.Spray, Rate: 140f, Direction: -90f, Spread: 80f,
        Speed: new(1.2f, 2.6f), Gravity: 1.5f, Life: new(0.35f, 0.6f), Size: new(0.16f, 0.32f), EndSize: 1.8f, Radius: 0.1f);

    /// <summary>Gusts curling out all round the finger.</summary>
    private static readonly EffectLook AirLook = new(ParticleKind.Air, Rate: 26f, Direction: 90f, Spread: 360f,
        Speed: new(1.6f, 2.8f), Gravity: 0f, Life: new(0.45f, 0.7f), Size: new(0.32f, 0.5f), EndSize: 1.3f, Radius: 0.15f,
        Spin: new(-160f, 160f));

    /// <summary>Puffs of steam rising from the finger and swelling as they go.</summary>
    private static readonly EffectLook SteamLook = new(ParticleKind.Steam, Rate: 22f, Direction: 90f, Spread: 50f,
        Speed: new(1.1f, 1.9f), Gravity: -0.6f, Life: new(0.9f, 1.3f), Size: new(0.36f, 0.52f), EndSize: 2.3f, Radius: 0.12f,
        Spin: new(-40f, 40f));

    /// <summary>Glints left hanging where the blade passed, shrinking away.</summary>
    private static readonly EffectLook TrailLook = new(ParticleKind.Glint, Rate: 150f, Direction: 90f, Spread: 360f,
        Speed: new(0.05f, 0.3f), Gravity: 0f, Life: new(0.25f, 0.4f), Size: new(0.16f, 0.34f), EndSize: 0.15f, Radius: 0.06f,
        Spin: new(-90f, 90f));

    /// <summary>Streaks of water falling from the shower head onto the hair.</summary>
    private static readonly EffectLook WaterLook = new(ParticleKind.Stream, Rate: 100f, Direction: -90f, Spread: 28f,
        Speed: new(3f, 4.2f), Gravity: 7f, Life: new(0.5f, 0.75f), Size: new(0.2f, 0.3f), EndSize: 0.9f, Radius: 0.2f);

    public static ParticleEmitter Spray(Transform parent) => SprayLook.On(Child(parent, "ColorSpray"), Order);

    /// <summary>The air, tinted the sky's blue.</summary>
    public static ParticleEmitter Air(Transform parent)
    {
        var air = AirLook.On(Child(parent, "DryerAir"), Order);
        air.StartColor = new Color(0.9f, 0.97f, 1f);
        return air;
    }

    public static ParticleEmitter Steam(Transform parent) => SteamLook.On(Child(parent, "CurlSteam"), Order);

    /// <summary>The cutting trail, made inactive: the template the cursor copies for each cut.</summary>
    public static GameObject TrailTemplate(Scene scene)
    {
        var template = scene.CreateObject("CutTrail");
        TrailLook.On(template, TrailOrder).PlayOnAwake = true;
        template.SetActive(false);
        return template;
    }

    /// <summary>A cut's copy of the trail template under the cursor: its name and draw order, the
    /// trail's glints, sparkling from the moment it is made.</summary>
    public static GameObject TrailCopy(GameObject template, Transform parent)
    {
        var trail = parent.GameObject.Engine.CreateObject(template.Name, parent);
        // Made up before it wakes, so the glints start with their own look.
        trail.SetActive(false);
        var order = template.GetComponent<ParticleEmitter>()?.SortingOrder ?? TrailOrder;
        TrailLook.On(trail, order).PlayOnAwake = true;
        trail.SetActive(true);
        return trail;
    }

    private const int TrailOrder = Order + 10;

    public static ParticleEmitter Water(Transform parent, int order) => WaterLook.On(Child(parent, "Water"), order);

    private static GameObject Child(Transform parent, string name) => parent.GameObject.Engine.CreateObject(name, parent);
}
