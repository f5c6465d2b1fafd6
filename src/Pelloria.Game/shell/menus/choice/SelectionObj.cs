using Pelloria.Game.Ads;
using Pelloria.Game.LookBook;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Shell.Menus;

/// <summary>Character selection: the chosen girl's index outlives this scene; locked girls are bought with coins.</summary>
public sealed class SelectionObj : Component
{
    public const string BronzeTrophy = "BronzeTrophy";

    /// <summary>A view of the running engine's SelectionObj for code outside its scenes; components ask their own engine.</summary>
    public static SelectionObj? instance => Published.Get<SelectionObj>();

    public SelectionObj() => Locks = new CoinLocks(this, () => Trophies.Add(Engine, BronzeTrophy, 25));

    /// <summary>The chosen girl; 0 until a girl is chosen.</summary>
    public int SelectedChar
    {
        get => Engine.RunState<GirlChoice>().Girl;
        set => Engine.RunState<GirlChoice>().Girl = value;
    }

    /// <summary>The girls' locks and the popups of the lock procedure.</summary>
    public CoinLocks Locks { get; }

    protected override void Awake() => Engine.Instances.Set(this);

    protected override void Start()
    {
        WorkingChar.DestroyIfExists(Engine);
        // Choosing a girl here is a fresh start, whatever look the look book brought back.
        LookInPlay.Of(Engine).Opened = null;
        Locks.SetUp();
        Engine.Instances.Get<AssignAdIds_CB>()?.ShowBanner();
    }

    public void CharClick(int i)
    {
        SelectedChar = i;
        Scenes.Load(SceneNames.SceneSelections);
    }

    /// <summary>Straight to the activity choice with the girl chosen so far (where coins are earned).</summary>
    public void ToActivities() => Scenes.Load(SceneNames.SceneSelections);

    public void GetName_Click() => Locks.GetName_Click();

    public void Unlock_Procedure_Coins() => Locks.Unlock_Procedure_Coins();
}
