using Pelloria.Game.Photo;

namespace Pelloria.Game.LookBook;

/// <summary>
/// A moment after an activity starts with a look from the look book in play, compares what the
/// girl (and, in the studio, the backdrop and frame) shows with the look, every key and value,
/// and says so in the log: the look book's own check that a look comes back exactly.
/// </summary>
public sealed class LookCheck : Component
{
    public const string Shows = "look book: the scene shows the look as kept";
    public const string Differs = "look book: the scene differs from the look at ";
    private const float Settle = 0.2f;

    public GameObject? Girl;

    protected override void Start() => Invoke(Compare, Settle);

    private void Compare()
    {
        var kept = LookInPlay.Of(Engine).Opened;
        if (kept != null && Girl != null && !Girl.IsDestroyed)
        {
            var studio = Engine.Instances.Get<CamSceneObj>() is { IsDestroyed: false } s && s.Engine == Engine ? s : null;
            var shown = LookCapture.Of(Engine, Girl, studio?.Background ?? kept.Backdrop, studio?.Frame ?? kept.Frame);
            var difference = kept.FirstDifference(shown);
            if (difference == null) Log.Info($"{Shows} in {Scenes.ActiveSceneName}");
            // Not an error: the child may well have restyled her since the look was opened.
            else Log.Info($"{Differs}{difference} in {Scenes.ActiveSceneName}");
        }
        Engine.Destroy(GameObject);
    }
}
