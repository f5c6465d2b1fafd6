using Pelloria.Game.MakeUp;
using Pelloria.Game.Shell.Motion;

namespace Pelloria.Game.Photo;

/// <summary>
/// Keeps the girl's eyes open in a photo: while held, her closed lids (a blink, a kiss) are left
/// out of every frame drawn, after the blinking and her moves have had their say; let go, lids
/// that only blink stay open until the next blink and any others are drawn again as they were.
/// </summary>
public sealed class OpenEyes : Component
{
    // A capture takes a few frames; a hold its routine never let go of (the scene moved on) ends itself.
    private const float LongestSeconds = 2f;

    private readonly Dictionary<SpriteRenderer, bool> before = new();
    private float held;
    private bool released;

    /// <summary>Every closed-lid picture of the loaded scenes' girls, shown or not (a kiss shows them
    /// by switching their object on, a blink by drawing them).</summary>
    public static List<SpriteRenderer> Lids(Engine engine) =>
        engine.AllObjects().Where(o => o.Name == MakeUpDrag.CloseEyeName)
            .Select(o => o.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();

    /// <summary>Opens the eyes from this frame on, until <see cref="Release"/>.</summary>
    public static OpenEyes Hold(Engine engine)
    {
        var hold = engine.CreateObject(nameof(OpenEyes)).AddComponent<OpenEyes>();
        foreach (var lid in Lids(engine)) hold.before[lid] = lid.Enabled;
        hold.Hide();
        return hold;
    }

    public void Release()
    {
        if (released) return;
        released = true;
        foreach (var (lid, shown) in before)
            if (!lid.IsDestroyed) lid.Enabled = shown && !Blinks(lid);
        Destroy(GameObject);
    }

    protected override void LateUpdate()
    {
        if (released) return;
        held += Time.UnscaledDeltaTime;
        if (held > LongestSeconds) Release();
        else Hide();
    }

    private void Hide()
    {
        foreach (var lid in before.Keys)
            if (!lid.IsDestroyed) lid.Enabled = false;
    }

    private static bool Blinks(SpriteRenderer lid) => lid.GetComponent<EyeBlinkBoy>() is { Enabled: true };
}
