using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game.FaceSpa;

/// <summary>The spa's own sound players: the fruit timer, the showers, the towel, the mask brush and the steamer.</summary>
public static class FaceSpaSounds
{
    public static void Build(Scene scene, SPAObj spa)
    {
        var kit = ArtKit.Shared.Sounds;
        var root = scene.CreateObject("SpaSounds").Transform;
        spa.TimerSound = Player(root, "TimerSound", kit.Timer, loop: true);
        spa.ShowerSound = Player(root, "ShowerSound", kit.ShowerLoop, loop: true);
        spa.TowelSound = Player(root, "TowelSound", kit.Towel, loop: false);
        spa.ShampooSound = Player(root, "ShampooSound", kit.ShampooLoop, loop: true);
        spa.DryerSound = Player(root, "DryerSound", kit.DryerLoop, loop: true);
    }

    private static AudioSource Player(Transform root, string name, AudioClip clip, bool loop)
    {
        var source = root.GameObject.Engine.CreateObject(name, root).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = 0.7f;
        return source;
    }
}
