namespace Pelloria.Game.Shell.Girls;

/// <summary>Shows one of a scene's girl copies (the others stay hidden).</summary>
public static class GirlCopies
{
    /// <summary>Shows copy i and returns it; an index outside the array shows the first copy.</summary>
    public static GameObject Show(GameObject[] copies, int i)
    {
        var index = i >= 0 && i < copies.Length ? i : 0;
        copies[index].SetActive(true);
        return copies[index];
    }
}
