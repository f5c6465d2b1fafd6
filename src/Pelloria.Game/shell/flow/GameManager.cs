namespace Pelloria.Game.Shell.Flow;

/// <summary>The play state of one run: the next scene's name, the make-up choices and whether
/// the travelling girl carries make-up or clothes. Not stored.</summary>
public sealed class GameManager
{
    public int BlushNum = -1;
    public int ShadeNum = -1;
    public int LipstickNum = -1;
    public bool Makeup_Bool;
    public bool Dress_Bool;
    public string SceneName = "";

    /// <summary>A view of the running engine's play state for code outside its scenes; components
    /// ask their own engine (<c>Engine.RunState&lt;GameManager&gt;()</c>).</summary>
    public static GameManager Instance => Published.RunState<GameManager>();
}
