using Pelloria.Game.LookBook;

namespace Pelloria.Game.Rewind;

/// <summary>
/// The magic rewind's memory for one visit: the girl's look before each stroke (from a press to
/// its release; a tap on an item is one), newest last. A stroke that changed nothing is not
/// kept. Only the look comes back: coins, trophies and unlocks are never part of it.
/// </summary>
public sealed class LookHistory : Component
{
    /// <summary>Strokes kept a visit; the oldest goes when more are made.</summary>
    public const int Capacity = 60;

    // What a stroke sets going (a strand turning home, a tool landing) still belongs to it.
    private const float SettleSeconds = 0.6f;

    /// <summary>Reads the girl's look as the scene shows it.</summary>
    public Func<Look?>? Capture;

    /// <summary>Puts a look back on the girl.</summary>
    public Action<Look>? Restore;

    /// <summary>The girl whose changed parts the rewind's sparkle shows.</summary>
    public GameObject? Girl;

    /// <summary>Raised when a stroke is kept, with the look before it and after it.</summary>
    public event Action<Look, Look>? Kept;

    /// <summary>Raised after a rewind has put a look back.</summary>
    public event Action? Rewound;

    private readonly List<Look> strokes = new();
    private Look? settled;
    private Look? strokeBefore;
    private float settling = SettleSeconds;

    /// <summary>Strokes that can be taken back.</summary>
    public int Count => strokes.Count;

    /// <summary>The girl's look now, as the scene shows it.</summary>
    public Look? Now => Capture?.Invoke();

    /// <summary>Puts a look on the girl that no stroke made (a try taken off): it is where the next stroke starts from.</summary>
    public void Put(Look look)
    {
        Restore?.Invoke(look);
        settled = Capture?.Invoke() ?? look;
        strokeBefore = null;
    }

    /// <summary>Takes back the last stroke: the girl wears the look from before it again, and the
    /// parts that changed sparkle. False when there is nothing to take back.</summary>
    public bool Rewind()
    {
        if (strokes.Count == 0 || Restore == null) return false;
        var shown = Capture?.Invoke();
        var back = strokes[^1];
        strokes.RemoveAt(strokes.Count - 1);
        var places = Girl != null && shown != null ? LookChanges.Places(Girl, shown, back) : new();
        Restore(back);
        settled = Capture?.Invoke() ?? back;
        strokeBefore = null;
        settling = 0f;
        RewindSparkle.Play(Engine, places);
        Say(back, settled);
        Rewound?.Invoke();
        return true;
    }

    protected override void LateUpdate()
    {
        var pointer = Pointer;
        if (pointer.WentUp) EndStroke();
        else if (!pointer.Held && !pointer.WentDown && (settling > 0f || settled == null)) Settle();
    }

    private void EndStroke()
    {
        if (settled == null) return;
        strokeBefore = settled;
        settling = SettleSeconds;
        Settle();
    }

    private void Settle()
    {
        settling -= Time.UnscaledDeltaTime;
        if (Capture?.Invoke() is not { } now) return;
        if (strokeBefore != null && strokeBefore.FirstDifference(now) != null)
        {
            Keep(strokeBefore);
            Kept?.Invoke(strokeBefore, now);
            strokeBefore = null;
        }
        settled = now;
    }

    private void Keep(Look look)
    {
        if (strokes.Count == Capacity) strokes.RemoveAt(0);
        strokes.Add(look);
        Log.Info($"rewind in {Scenes.ActiveSceneName}: stroke {strokes.Count} kept");
    }

    // The rewind's own check, for the log: the girl shows the kept look again, every key and value.
    private void Say(Look kept, Look shown)
    {
        var difference = kept.FirstDifference(shown) ?? shown.FirstDifference(kept);
        var stroke = strokes.Count + 1;
        if (difference == null) Log.Info($"rewind in {Scenes.ActiveSceneName}: back as before stroke {stroke}, every key and value");
        else Log.Error($"rewind in {Scenes.ActiveSceneName}: stroke {stroke} came back different at {difference}");
    }
}
