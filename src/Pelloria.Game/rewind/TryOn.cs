using System.Numerics;
using Pelloria.Game.LookBook;
using Pelloria.Game.Shell.Motion;

namespace Pelloria.Game.Rewind;

/// <summary>
/// Try before you buy: a tap on a locked item puts it on (a locked tool or colour goes into the
/// hand) with a small lock badge beside the girl, while the lock's card offers to buy it. What the
/// try and the strokes made with it changed stays only until the girl leaves the scene: then,
/// unless it was bought, it comes off again with a sparkle (calm motion: a fade). No coin is
/// spent here; buying stays with the lock.
/// </summary>
public sealed class TryOn : Component
{
    public const string Off = "try-on: what was only tried came off in ";

    /// <summary>How long the taking off shows before the scene is left.</summary>
    public const float LeaveDelay = 0.5f;

    private const float BadgeSeconds = 0.25f;

    public LookHistory? History { get; private set; }

    /// <summary>The lock badge beside the girl, shown while something tried is on.</summary>
    public GameObject? Badge { get; private set; }

    /// <summary>Takes the scene's history and the badge its builder made, once, before the scene starts.</summary>
    public void Rig(LookHistory history, GameObject badge) => (History, Badge) = (history, badge);

    /// <summary>What the girl or the hand holds now, for strokes made with a tried tool or painting;
    /// none where only the tap itself tries the item.</summary>
    public Func<object?>? InHand;

    private readonly List<(GameObject Lock, Look Before, Look After)> tried = new();
    private GameObject? trying;
    private object? triedInHand;
    private bool triedThisStroke;
    private bool pressedInUse;
    private bool leaving;

    /// <summary>Something tried and not bought is on.</summary>
    public bool Pending => tried.Count > 0;

    /// <summary>True while a tried item's own button is run: what it does is only a try.</summary>
    public bool Trying { get; private set; }

    protected override void Start()
    {
        if (History == null) return;
        History.Kept += Note;
        History.Rewound += Forget;
    }

    protected override void Update()
    {
        ShowBadge();
        if (!Pointer.WentDown) return;
        triedThisStroke = false;
        pressedInUse = InUse;
    }

    /// <summary>The lock was tapped: its item goes on (or into the hand) as its own button would do it.</summary>
    public void Try(GameObject lockObject)
    {
        if (lockObject.Transform.Parent?.GameObject.GetComponent<Button>() is not { } item) return;
        trying = lockObject;
        triedThisStroke = true;
        item.Interactable = true;
        Trying = true;
        item.Click();
        Trying = false;
        item.Interactable = false;
        triedInHand = InHand?.Invoke();
        ShowBadge();
    }

    /// <summary>The lock was bought: what was tried with it stays on.</summary>
    public void Bought(GameObject lockObject)
    {
        tried.RemoveAll(t => t.Lock == lockObject);
        if (trying == lockObject) (trying, triedInHand) = (null, null);
        ShowBadge();
    }

    /// <summary>Takes off what was only tried, then leaves (after the taking off has shown).</summary>
    public void Leave(Action leave)
    {
        if (leaving) return;
        if (!TakeOff()) leave();
        else
        {
            leaving = true;
            Invoke(leave, LeaveDelay);
        }
    }

    /// <summary>Takes off what was only tried; false when nothing was.</summary>
    public bool TakeOff()
    {
        (trying, triedInHand) = (null, null);
        if (tried.Count == 0 || History?.Now is not { } now) return false;
        var back = LookTakeOff.Without(now, tried.Select(t => (t.Before, t.After)));
        tried.Clear();
        ShowBadge();
        if (now.FirstDifference(back) == null) return false;
        var places = History.Girl != null ? LookChanges.Places(History.Girl, now, back) : new();
        History.Put(back);
        RewindSparkle.Play(Engine, places);
        Log.Info($"{Off}{Scenes.ActiveSceneName}");
        return true;
    }

    protected override void OnDisable()
    {
        // Whatever way the scene ends, a tried look does not go on with the girl.
        if (!leaving) TakeOff();
    }

    private bool InUse => trying != null && triedInHand != null && Equals(InHand?.Invoke(), triedInHand);

    private void Note(Look before, Look after)
    {
        if (trying == null || !(triedThisStroke || pressedInUse || InUse)) return;
        tried.Add((trying, before, after));
        ShowBadge();
    }

    // A rewind may take the tried look off by itself.
    private void Forget()
    {
        if (History?.Now is not { } now) return;
        tried.RemoveAll(t => LookTakeOff.Without(now, [(t.Before, t.After)]).FirstDifference(now) == null);
        ShowBadge();
    }

    private void ShowBadge()
    {
        var shown = Pending || InUse;
        if (Badge == null || Badge.ActiveSelf == shown) return;
        Badge.SetActive(shown);
        if (!shown) return;
        if (CalmMotion.On(Engine)) return;
        Badge.Transform.LocalScale = new Vector3(0.3f);
        Tweens.Scale(Badge.Transform, 1f, BadgeSeconds).SetEase(Ease.OutBack).SetRealTime();
    }
}
