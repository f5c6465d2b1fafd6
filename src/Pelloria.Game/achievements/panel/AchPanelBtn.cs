using System.Numerics;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Achievements;

/// <summary>Hides the trophy button where a child is busy or waiting, and brings it back at 0.75 elsewhere.</summary>
public sealed class AchPanelBtn : Component
{
    public const float ShownScale = 0.75f;

    private static readonly HashSet<string> HiddenIn = new()
    {
        SceneNames.Splash, SceneNames.MainMenu, SceneNames.HairSpa, SceneNames.Loading, SceneNames.GifLoading, SceneNames.FaceSpa,
    };

    public GameObject? AchBtn;

    // Shown from the moment the scene is there, so a tap in its first frame reaches the button.
    protected override void OnEnable() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        if (AchBtn == null) return;
        var t = AchBtn.Transform;
        if (HiddenIn.Contains(Scenes.ActiveSceneName)) t.LocalScale = Vector3.Zero;
        else if (t.LocalScale.X == 0f) t.LocalScale = new Vector3(ShownScale);
        CatchPointerWhenShown(AchBtn);
    }

    /// <summary>A button squashed to nothing has no inverse transform and would catch taps anywhere; it catches none.</summary>
    public static void CatchPointerWhenShown(GameObject button)
    {
        var shown = button.Transform.LocalScale.X != 0f;
        foreach (var g in button.GetComponents<Graphic>()) g.RaycastTarget = shown;
    }
}
