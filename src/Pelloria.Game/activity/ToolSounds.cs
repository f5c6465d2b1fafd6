namespace Pelloria.Game.Activity;

/// <summary>The sound players an activity's tools start and stop, one object each under one root.</summary>
public static class ToolSounds
{
    private const float Volume = 0.7f;

    public static Transform Root(Scene scene, string name) => scene.CreateObject(name).Transform;

    /// <summary>A player named after the controller's field, holding the clip; loops repeat until stopped.</summary>
    public static AudioSource Player(Transform root, string name, AudioClip clip, bool loop)
    {
        var source = root.GameObject.Engine.CreateObject(name, root).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = Volume;
        return source;
    }
}
