/*
 * Makes the salon's tool sound players under one root object and returns them as a set, which
 * HairSpaContent.Build hands to the controller in its HairSalonRig before the strands are built.
 */
using Pelloria.Art;
using Pelloria.Game.Activity;

namespace Pelloria.Game.Hair;

/// <summary>The nine tool sounds of the hair salon, each on an object named after its field; the steady ones loop.</summary>
public static class HairSalonSounds
{
    public static HairToolSoundSet Build(Scene scene)
    {
        var kit = ArtKit.Shared.Sounds;
        var root = ToolSounds.Root(scene, "HairSounds");
        AudioSource Player(string name, AudioClip clip, bool loop) => ToolSounds.Player(root, name, clip, loop);
        // The arguments go by position and all are AudioSource, so the compiler would accept two
        // swapped ones. Grow, scissors and curler play once and end by themselves; a looping
        // player sounds until it is stopped.
        return new HairToolSoundSet(
            Player(nameof(HairToolSoundSet.ShampoSound), kit.ShampooLoop, loop: true),
            Player(nameof(HairToolSoundSet.ShowerSound), kit.ShowerLoop, loop: true),
            Player(nameof(HairToolSoundSet.DryerSound), kit.DryerLoop, loop: true),
            Player(nameof(HairToolSoundSet.CombSound), kit.CombLoop, loop: true),
            Player(nameof(HairToolSoundSet.GrowSound), kit.Grow, loop: false),
            Player(nameof(HairToolSoundSet.ScssorSound), kit.Scissors, loop: false),
            Player(nameof(HairToolSoundSet.TrimmerSound), kit.TrimmerLoop, loop: true),
            Player(nameof(HairToolSoundSet.CurlSound), kit.Curler, loop: false),
            Player(nameof(HairToolSoundSet.SpraySound), kit.SprayLoop, loop: true));
    }
}
