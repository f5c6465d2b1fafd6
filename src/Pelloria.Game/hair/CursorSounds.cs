using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The sounds the tool cursor and the shower head play, made for the controller where its scene
/// has not given it them: the spray's hiss, the dryer's whirr, the curling steam and the shower.
/// </summary>
internal static class CursorSounds
{
    public static void Fill(Scene scene, MainController salon)
    {
        var kit = ArtKit.Shared.Sounds;
        Transform? root = null;
        AudioSource Source(string name, AudioClip clip, bool loop)
        {
            root ??= scene.CreateObject("CursorSounds").Transform;
            var source = scene.CreateObject(name, root).AddComponent<AudioSource>();
            source.Clip = clip;
            source.Loop = loop;
            source.Volume = 0.7f;
            return source;
        }
        salon.SpraySound ??= Source(nameof(salon.SpraySound), kit.SprayLoop, loop: true);
        salon.DryerSound ??= Source(nameof(salon.DryerSound), kit.DryerLoop, loop: true);
        salon.CurlSound ??= Source(nameof(salon.CurlSound), kit.Curler, loop: false);
        salon.ShowerSound ??= Source(nameof(salon.ShowerSound), kit.ShowerLoop, loop: true);
    }
}
