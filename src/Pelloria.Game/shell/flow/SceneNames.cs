/*
 * Holds the strings handed to the scene loader as they stand, as SceneFlow.ViaLoading does with
 * Loading, so spelling, spaces and number prefixes all count.
 */
namespace Pelloria.Game.Shell.Flow;

/// <summary>The literal names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Splash = "splash portrait";
    public const string MainMenu = "0.Mainmenu";
    public const string GifLoading = "GifLoadingScene";
    public const string CharacterSelection = "1.CharacterSelection";
    /// <summary>
    /// Shares the prefix "1." with CharacterSelection, so the leading number alone does not
    /// identify a scene.
    /// </summary>
    public const string SceneSelections = "1.SceneSelections";
    public const string Loading = "LoadingScene";
    public const string FaceSpa = "2.FaceSPA";
    public const string HairSpa = "3.HairSPA";
    public const string MakeUp = "4.MakeUp";
    public const string DressUp = "5.DressUp";
    public const string CamScene = "6.CamScene";
}
