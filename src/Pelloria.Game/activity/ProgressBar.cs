namespace Pelloria.Game.Activity;

/// <summary>The activity's progress bar: its object and the image drawn by fill fraction.</summary>
public static class ProgressBar
{
    /// <summary>Empties the bar and shows or hides it.</summary>
    public static void Restart(Image? fill, GameObject? bar, bool shown)
    {
        if (fill != null) fill.FillAmount = 0f;
        bar?.SetActive(shown);
    }
}
