using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>The nine tool sounds of the hair salon, each on an object named after its field; the steady ones loop.</summary>
public static class HairSalonSounds
{
    public static void Build(Scene scene, MainController salon)
    {
        var kit = ArtKit.Shared.Sounds;
        var root = ToolSounds.Root(scene, "HairSounds");
        salon.ShampoSound = ToolSounds.Player(root, nameof(salon.ShampoSound), kit.ShampooLoop, loop: true);
        salon.ShowerSound = ToolSounds.Player(root, nameof(salon.ShowerSound), kit.ShowerLoop, loop: true);
        salon.DryerSound = ToolSounds.Player(root, nameof(salon.DryerSound), kit.DryerLoop, loop: true);
        salon.CombSound = ToolSounds.Player(root, nameof(salon.CombSound), kit.CombLoop, loop: true);
        salon.GrowSound = ToolSounds.Player(root, nameof(salon.GrowSound), kit.Grow, loop: false);
        salon.ScssorSound = ToolSounds.Player(root, nameof(salon.ScssorSound), kit.Scissors, loop: false);
        salon.TrimmerSound = ToolSounds.Player(root, nameof(salon.TrimmerSound), kit.TrimmerLoop, loop: true);
        salon.CurlSound = ToolSounds.Player(root, nameof(salon.CurlSound), kit.Curler, loop: false);
        salon.SpraySound = ToolSounds.Player(root, nameof(salon.SpraySound), kit.SprayLoop, loop: true);
    }
}
