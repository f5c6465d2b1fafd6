using Pelloria.Game.LookBook;
using Pelloria.Game.Photo;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Parents;

/// <summary>
/// The parents' corner on the main menu, behind the gate: music and effects volumes, calm motion,
/// where the photos go, the privacy statement, and starting over.
/// </summary>
public sealed class ParentsCornerObj : Component
{
    private ParentsCornerRig? rig;

    public GameObject? Corner => rig?.Corner;
    public GameObject? ConfirmPanel => rig?.ConfirmPanel;
    public VolumeSlider? MusicSlider => rig?.MusicSlider;
    public VolumeSlider? EffectsSlider => rig?.EffectsSlider;
    public Button? CalmBtn => rig?.CalmBtn;
    public Label? CalmText => rig?.CalmText;
    public Label? PicturesText => rig?.PicturesText;

    /// <summary>The corner's card, where the look book's way in is added.</summary>
    public Transform? Card => rig?.Card;

    /// <summary>Takes what the builder made, once, before the corner opens.</summary>
    public void Rig(ParentsCornerRig made) => rig = made;

    /// <summary>The folder the studio's gallery pictures are saved in.</summary>
    public string PicturesFolder => Services.Gallery.Where(PictureNames.GalleryAlbum);

    public void ParentsBtn_Click() => ParentalGate.Ask(Engine, "the parents' corner", Open);

    public void Close_Click()
    {
        ConfirmPanel?.SetActive(false);
        Corner?.SetActive(false);
    }

    public void CalmMotion_Click()
    {
        var prefs = Services.Preferences;
        ParentPrefs.SetCalmMotion(prefs, !ParentPrefs.CalmMotion(prefs));
        ShowCalm();
    }

    // The corner is already behind the gate: the folder opens straight away, through the desktop's opener.
    public void OpenPictures_Click()
    {
        var opened = Services.Browser.OpenFolder(PicturesFolder);
        Log.Info(opened ? "parents' corner: the photos folder was opened" : "parents' corner: the photos folder could not be opened");
    }

    public void StartOver_Click() => ConfirmPanel?.SetActive(true);

    public void KeepPlaying_Click() => ConfirmPanel?.SetActive(false);

    public void ConfirmStartOver_Click()
    {
        if (!Services.Preferences.SetAside(out var keptAs))
        {
            Log.Error("start over: the stored progress could not be set aside; nothing changed");
            ConfirmPanel?.SetActive(false);
            return;
        }
        Log.Info(keptAs == null ? "start over: nothing was stored yet" : $"start over: the old progress is kept as {keptAs}");
        SetLooksAside();
        ParentPrefs.Apply(Engine);
        Engine.StartOver();
    }

    // The saved looks are the old progress too: a fresh start shows an empty look book.
    private void SetLooksAside()
    {
        var looks = new LookBookStore(Services.Folders.PersistentData);
        if (!looks.SetAllAside(Engine.Time.Now, out var keptAs)) Log.Error("start over: the look book could not be set aside; its looks stay");
        else if (keptAs != null) Log.Info($"start over: the old looks are kept in {keptAs}");
    }

    private void Open()
    {
        var prefs = Services.Preferences;
        MusicSlider?.Show(ParentPrefs.Music(prefs));
        EffectsSlider?.Show(ParentPrefs.Effects(prefs));
        ShowCalm();
        if (PicturesText != null) PicturesText.Text = PicturesFolder;
        ConfirmPanel?.SetActive(false);
        Corner?.SetActive(true);
        Log.Info("parents' corner opened");
    }

    private void ShowCalm()
    {
        var calm = ParentPrefs.CalmMotion(Services.Preferences);
        if (CalmText != null) CalmText.Text = calm ? "Calm motion: On" : "Calm motion: Off";
        if (CalmBtn?.GetComponent<Image>() is { } look) look.Color = calm ? Color.White : UiColors.Sky;
    }
}
