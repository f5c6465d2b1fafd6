using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>Character selection: the chosen girl's index outlives this scene.</summary>
public sealed class SelectionObj : Component
{
    public static SelectionObj? instance;

    // Later scenes read the choice after this scene is gone, so it lives outside the component.
    private static int selected;

    /// <summary>The chosen girl; 0 until a girl is chosen.</summary>
    public int SelectedChar
    {
        get => selected;
        set => selected = value;
    }

    /// <summary>The chosen girl's index, readable from any scene.</summary>
    public static int SelectedGirl => selected;

    internal static void ResetForNewRun()
    {
        instance = null;
        selected = 0;
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        WorkingChar.DestroyIfExists(Engine);
        AssignAdIds_CB.instance?.ShowBanner();
    }

    public void CharClick(int i)
    {
        SelectedChar = i;
        Scenes.Load(SceneNames.SceneSelections);
    }
}
