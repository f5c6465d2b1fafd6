using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Platform;

namespace Pelloria.Game.FaceSpa;

/// <summary>The spa's own sound players: the fruit timer, the showers, the towel, the mask brush and the steamer.</summary>
public static class FaceSpaSounds
{
    public static void Build(Scene scene, SPAObj spa)
    {
        var kit = ArtKit.Shared.Sounds;
        var root = ToolSounds.Root(scene, "SpaSounds");
        spa.TimerSound = ToolSounds.Player(root, "TimerSound", kit.Timer, loop: true);
        spa.ShowerSound = ToolSounds.Player(root, "ShowerSound", kit.ShowerLoop, loop: true);
        spa.TowelSound = ToolSounds.Player(root, "TowelSound", kit.Towel, loop: false);
        spa.ShampooSound = ToolSounds.Player(root, "ShampooSound", kit.ShampooLoop, loop: true);
        spa.DryerSound = ToolSounds.Player(root, "DryerSound", kit.DryerLoop, loop: true);
    }
}
