using Pelloria.Game.Rewind;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Activity;

/// <summary>
/// What the rooms that sell items and take strokes back share: the lock procedure behind their
/// <c>GetName_Click</c> and <c>Unlock_Procedure_Coins</c>, the magic rewind, and Next and Home,
/// which first take off whatever was only tried.
/// </summary>
public abstract class ActivityController : Component
{
    protected ActivityController() => Locks = new CoinLocks(this);

    /// <summary>The room's items sold for coins.</summary>
    public CoinLocks Locks { get; }

    /// <summary>The strokes the magic rewind takes back.</summary>
    public LookHistory? History { get; private set; }

    /// <summary>Locked items tried before they are bought.</summary>
    public TryOn? Trying { get; private set; }

    public void GetName_Click() => Locks.GetName_Click();

    public void Unlock_Procedure_Coins() => Locks.Unlock_Procedure_Coins();

    /// <summary>The magic rewind: the last stroke or item comes off again.</summary>
    public void Rewind_Click()
    {
        GameSounds.Click(Engine);
        History?.Rewind();
    }

    /// <summary>The achievement Next adds to.</summary>
    protected abstract string NextTrophy { get; }

    /// <summary>Next: the interstitial, the loading screen, the room's trophy and its coins.</summary>
    public void NextBtn_Click() => Leave(() =>
    {
        Leaving();
        ActivityExit.Next(Engine, NextTrophy);
    });

    /// <summary>Home: back to the activity choice at any step, with no advert, trophy or coins.</summary>
    public void HomeBtn_Click() => Leave(() =>
    {
        Leaving();
        ActivityExit.Home(Engine);
    });

    /// <summary>What the room does with its girl as she leaves by either way (the styled hair is
    /// stored as the strands go, so the salon does nothing here).</summary>
    protected virtual void Leaving()
    {
    }

    /// <summary>Takes the room's rewind and try-on, once, from its builder.</summary>
    protected void Keep(LookHistory? history, TryOn? trying)
    {
        if (History != null || Trying != null) throw new InvalidOperationException($"{GetType().Name} already has its rewind");
        (History, Trying) = (history, trying);
    }

    // What was only tried comes off, then the room is left.
    private void Leave(Action leave) => Trying.ThenLeave(leave);
}
