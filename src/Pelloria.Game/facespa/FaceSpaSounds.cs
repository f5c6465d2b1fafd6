using Pelloria.Art;
using Pelloria.Game.Activity;

namespace Pelloria.Game.FaceSpa;

/// <summary>The spa's own sound players: the fruit timer, the showers, the towel, the mask brush and the steamer.</summary>
public static class FaceSpaSounds
{
    public static SpaSoundSet Build(Scene scene)
    {
        var kit = ArtKit.Shared.Sounds;
        var root = ToolSounds.Root(scene, "SpaSounds");
        return new SpaSoundSet(
            ToolSounds.Player(root, "TimerSound", kit.Timer, loop: true),
            ToolSounds.Player(root, "ShowerSound", kit.ShowerLoop, loop: true),
            ToolSounds.Player(root, "TowelSound", kit.Towel, loop: false),
            ToolSounds.Player(root, "ShampooSound", kit.ShampooLoop, loop: true),
            ToolSounds.Player(root, "DryerSound", kit.DryerLoop, loop: true));
    }
}
