using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.LookBook;

/// <summary>
/// The look book: a grid of the studio's framed looks, newest first, a page at a time. Tapping a
/// look brings that girl back in it to the activity choice. Opened from the parents' corner it
/// puts looks away instead (their files move aside, never deleted).
/// </summary>
public sealed class LookBookObj : Component
{
    public const int PerPage = 6;
    private const int PicturesPerFrame = 2;

    private LookBookRig? rig;

    public GameObject? Panel => rig?.Panel;
    public Button[] Slots => rig?.Slots.Buttons ?? [];
    public Image[] Pictures => rig?.Slots.Pictures ?? [];
    public Image[] Frames => rig?.Slots.Frames ?? [];
    public GameObject[] RemoveBadges => rig?.Slots.RemoveBadges ?? [];
    public GameObject? PrevBtn => rig?.PrevBtn;
    public GameObject? NextBtn => rig?.NextBtn;
    public Label? PageText => rig?.PageText;
    public GameObject? Empty => rig?.Empty;
    public GameObject? TidyTitle => rig?.TidyTitle;
    public GameObject? Heading => rig?.Heading;

    /// <summary>Takes what the builder made, once, before the book opens.</summary>
    public void Rig(LookBookRig made) => rig = made;

    private readonly LookPictures reader = new();
    private List<string> ids = [];
    private readonly HashSet<string> unreadable = new(StringComparer.Ordinal);
    private int page;
    private bool tidying;

    public LookBookStore Store => new(Services.Folders.PersistentData);

    /// <summary>The page shown (0 first).</summary>
    public int Page => page;

    /// <summary>The worker's reading of the page shown (done once its entries wait for the main thread).</summary>
    public Task Reading => reader.Reading;

    /// <summary>How many looks the book shows.</summary>
    public int Count => ids.Count;

    public void LookBook_Click() => Show(tidy: false);

    /// <summary>The grown-ups' way in, from behind the gate.</summary>
    public void Tidy_Click() => Show(tidy: true);

    public void Close_Click()
    {
        GameSounds.Click(Engine);
        reader.Drop();
        Panel?.SetActive(false);
        foreach (var picture in Pictures.Concat(Frames)) picture.Sprite = null;
    }

    public void NextPage_Click() => Turn(page + 1);

    public void PrevPage_Click() => Turn(page - 1);

    /// <summary>Brings look i (0 the newest) back: that girl, in that look, at the activity choice.</summary>
    public void Open_Click(int i)
    {
        if (tidying || i < 0 || i >= ids.Count) return;
        var reading = Store.Read(ids[i]);
        if (reading.Look is not { } look)
        {
            Log.Error($"look book: {ids[i]} could not be read and was set aside");
            Relist();
            return;
        }
        GameSounds.Completion(Engine);
        Bring(look);
        Log.Info($"look book: {ids[i]} brought back");
        Scenes.Load(SceneNames.SceneSelections);
    }

    /// <summary>Puts look i away (its files move into "removed"); only while tidying.</summary>
    public void Remove_Click(int i)
    {
        if (!tidying || i < 0 || i >= ids.Count) return;
        GameSounds.Click(Engine);
        var removed = Store.Remove(ids[i]);
        Log.Info(removed ? $"look book: {ids[i]} put away" : $"look book: {ids[i]} could not be put away");
        Relist();
    }

    protected override void Update()
    {
        if (Panel == null || !Panel.ActiveSelf) return;
        var setAside = false;
        foreach (var entry in reader.Take(PicturesPerFrame)) setAside |= ShowEntry(entry);
        if (setAside) Relist();
    }

    private void Show(bool tidy)
    {
        GameSounds.Click(Engine);
        tidying = tidy;
        unreadable.Clear();
        page = 0;
        TidyTitle?.SetActive(tidy);
        Heading?.SetActive(!tidy);
        Panel?.SetActive(true);
        Relist();
    }

    private void Relist()
    {
        ids = Store.Ids().Where(id => !unreadable.Contains(id)).ToList();
        Turn(Math.Min(page, LastPage));
    }

    private int LastPage => Math.Max(0, (ids.Count - 1) / PerPage);

    private void Turn(int to)
    {
        page = Math.Clamp(to, 0, LastPage);
        var first = page * PerPage;
        for (var slot = 0; slot < Slots.Length; slot++) Lay(slot, first + slot);
        PrevBtn?.SetActive(page > 0);
        NextBtn?.SetActive(page < LastPage);
        if (PageText != null) PageText.Text = ids.Count > PerPage ? $"{page + 1} / {LastPage + 1}" : "";
        Empty?.SetActive(ids.Count == 0);
        reader.Read(Store, Services.Codec, ids.Skip(first).Take(PerPage).ToList());
    }

    private void Lay(int slot, int look)
    {
        var button = Slots[slot];
        var there = look < ids.Count;
        button.GameObject.SetActive(there);
        if (slot < Pictures.Length) Pictures[slot].Sprite = null;
        if (slot < Frames.Length) Frames[slot].Sprite = null;
        if (slot < RemoveBadges.Length) RemoveBadges[slot].SetActive(there && tidying);
        button.ClearHandlers();
        if (!there) return;
        if (tidying) button.Bind(Remove_Click, look);
        else button.Bind(Open_Click, look);
    }

    // True when the entry was damaged and set aside (the page is laid out again).
    private bool ShowEntry(LookPage entry)
    {
        if (entry.Reading.Look is not { } look)
        {
            if (entry.Reading.FromFuture)
            {
                Log.Info($"look book: {entry.Id} was kept by a newer game and is left as it is");
                unreadable.Add(entry.Id);
            }
            else
            {
                Log.Error($"look book: {entry.Id} is damaged and was set aside");
                Store.SetAside(entry.Id);
            }
            return true;
        }
        var slot = ids.IndexOf(entry.Id) - page * PerPage;
        if (slot < 0 || slot >= Pictures.Length) return false;
        Pictures[slot].Sprite = entry.Picture is { } p
            ? LookThumbnail.Sprite(entry.Id, p)
            : Pick(ArtKit.Shared.Backgrounds.Studio(), look.Backdrop);
        if (slot < Frames.Length) Frames[slot].Sprite = Pick(ArtKit.Shared.Backgrounds.Frames(), look.Frame);
        return false;
    }

    private static Sprite? Pick(IReadOnlyList<Sprite> sprites, int index) =>
        sprites.Count == 0 ? null : sprites[Math.Clamp(index, 0, sprites.Count - 1)];

    private void Bring(Look look)
    {
        Engine.RunState<GirlChoice>().Girl = look.Girl;
        LookHair.Store(Services.Preferences, look.Hair);
        var state = Engine.RunState<GameManager>();
        (state.BlushNum, state.ShadeNum, state.LipstickNum) = (look.BlushNum, look.ShadeNum, look.LipstickNum);
        (state.Makeup_Bool, state.Dress_Bool) = (false, false);
        WorkingChar.DestroyIfExists(Engine);
        LookInPlay.Of(Engine).Opened = look;
    }
}
