using System.Globalization;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// Where there are no videos to watch for coins, the card that says how to earn them: how many
/// are missing (when something was too dear), a picture of a salon's Next paying, and a button
/// that goes to the activity choice to earn them.
/// </summary>
public sealed class EarnCoinsCard : Component
{
    /// <summary>The row that shows the missing coins, and its number.</summary>
    public GameObject? MissingRow;
    public Label? MissingText;

    /// <summary>Coins shown in the missing row's place when nothing was wanted.</summary>
    public GameObject? CoinsRow;

    /// <summary>The dimming backdrop the card sits on.</summary>
    public GameObject? Backdrop;

    /// <summary>What the play button does: the scene's own way to the activity choice.</summary>
    public Action? ToActivities;

    /// <summary>Opens the card; missing is how many coins a wanted thing lacks (0: none wanted).</summary>
    public void Open(int missing)
    {
        MissingRow?.SetActive(missing > 0);
        CoinsRow?.SetActive(missing <= 0);
        if (MissingText != null) MissingText.Text = missing.ToString(CultureInfo.InvariantCulture);
        Backdrop?.SetActive(true);
        GameObject.SetActive(true);
    }

    public void Play_Click()
    {
        GameSounds.Click(Engine);
        Close_Click();
        ToActivities?.Invoke();
    }

    public void Close_Click()
    {
        GameObject.SetActive(false);
        Backdrop?.SetActive(false);
    }
}
