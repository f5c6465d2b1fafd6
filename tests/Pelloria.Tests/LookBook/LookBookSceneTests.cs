/*
 * Plays the real game flow against a look book filled on disk beforehand, and checks what the book
 * shows, brings back and puts away. Each test takes its own services, store and eight looks from
 * WithLooks, opens the book with Opened or from the parents' corner, and presses buttons by
 * handler name. Pages are read on a worker, so Settle has to run after a page is opened or turned
 * and before its pictures are checked. Ids run oldest first while the book numbers its entries
 * newest first, so ids[7] is entry 0.
 */
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.LookBook;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;
using Pelloria.Tests.Parents;

namespace Pelloria.Tests.LookBook;

/// <summary>The look book as a child and a grown-up use it: newest first, a page at a time, a
/// damaged entry set aside while the others show, a look brought back into the activities, and
/// looks put away only from behind the gate.</summary>
public sealed class LookBookSceneTests
{
    private const string Strand = "RightNode1G2R13";
    private static readonly DateTime Moment = new(2026, 12, 25, 9, 0, 0);

    /// <summary>
    /// Only the dress differs between looks, so the dress alone tells which entry came back. The
    /// strand's colour 15, length 0.4 and curl are the values looked for later in the preferences.
    /// </summary>
    private static Look Dressed(int dress) => new(
        2,
        new Dictionary<string, StoredHairLook> { [Strand] = new(0.25f, -0.5f, 10f, 0.4f, 15, 33, HairArt.Curl1) },
        1, -1, -1,
        new Dictionary<string, int> { ["DressSp"] = dress, ["BlushOnSp"] = 1, ["DummBlush"] = 1 },
        3, 1);

    // Eight looks a minute apart (the newest wears dress 7), the fourth newest damaged.
    private static (TestHost Host, LookBookStore Store, string[] Ids) WithLooks()
    {
        var services = FakeServices.Create();
        var store = new LookBookStore(services.Folders.PersistentData);
        // Four bytes a pixel: 2 x 2 x 4 = 16.
        var picture = new FakeImageCodec().EncodePng(new CapturedImage(2, 2, new byte[16]));
        var ids = Enumerable.Range(0, 8).Select(i => store.Keep(Dressed(i), picture, Moment.AddMinutes(i))!).ToArray();
        // Torn before the game starts, so the book meets the damage in its own reading. Looks 7, 6
        // and 5 are newer, and the book is left with 7, 6, 5, 3, 2, 1, 0.
        File.WriteAllText(store.DocumentPath(ids[4]), "{ torn");
        var host = TestHost.Game(services);
        host.UntilScene(SceneNames.MainMenu);
        host.Step();
        return (host, store, ids);
    }

    private static LookBookObj Book(TestHost host) => host.Engine.FindComponent<LookBookObj>()!;

    /// <summary>
    /// A picture without a sprite is either still on its way or in a slot with no look, so neither
    /// is counted.
    /// </summary>
    private static int Shown(TestHost host) => Book(host).Pictures.Count(p => p.Sprite != null);

    private static void Opened(TestHost host)
    {
        host.PressButton("LookBookObj.LookBook_Click");
        // Eight looks less the torn one leave 7. The count alone would not show that the pictures
        // have arrived, so both are waited for.
        Settle(host, () => Book(host).Count == 7 && Shown(host) == LookBookObj.PerPage, "the first page's pictures");
    }

    // The pages are read on a worker: wait for its reading, however long the machine takes, then
    // give the main thread the frames to take the entries in (a few a frame).
    private static void Settle(TestHost host, Func<bool> shown, string what)
    {
        // The condition is tried before the first wait, so a page already complete costs no
        // frames. Reading is fetched again each round, which follows a newer reading if one has
        // begun.
        for (var round = 0; round < 10 && !shown(); round++)
        {
            Assert.True(Book(host).Reading.Wait(TimeSpan.FromMinutes(1)), "the worker never finished reading");
            host.Step(LookBookObj.PerPage);
        }
        Assert.True(shown(), what);
    }

    [Fact]
    public void TheBookShowsNewestFirstAPageAtATimeAndSetsADamagedEntryAside()
    {
        var (host, store, ids) = WithLooks();
        Opened(host);

        Assert.False(File.Exists(store.DocumentPath(ids[4])));
        Assert.True(File.Exists(Path.Combine(store.Folder, LookBookStore.SetAsideFolder, ids[4] + ".json")));
        Assert.Equal(LookBookObj.PerPage, Book(host).Slots.Count(s => s.GameObject.ActiveSelf));
        Assert.Equal("1 / 2", Book(host).PageText!.Text);
        // Index 1 is the frame number that Dressed gives as its last value.
        Assert.Same(ArtKit.Shared.Backgrounds.Frames()[1].Name, Book(host).Frames[0].Sprite!.Name);

        host.PressButton("LookBookObj.NextPage_Click");
        Settle(host, () => Shown(host) == 1, "the second page's picture");
        // The handler carries the place in the whole book, not on the page: six looks fill page
        // one, so the first slot of page two opens entry 6, the seventh and last.
        Assert.Equal(["LookBookObj.Open_Click(6)"], Book(host).Slots[0].HandlerTexts);
        Assert.False(Book(host).Slots[1].GameObject.ActiveSelf);
        Assert.False(Book(host).NextBtn!.ActiveSelf);
        Assert.True(Book(host).PrevBtn!.ActiveSelf);
    }

    [Fact]
    public void ALookComesBackToTheActivitiesAndTheWardrobeShowsIt()
    {
        var (host, _, _) = WithLooks();
        Opened(host);
        // Entry 1 is the second newest look, the one wearing dress 6.
        host.PressButton("LookBookObj.Open_Click(1)");
        host.UntilScene(SceneNames.SceneSelections);

        Assert.Equal(2, host.Engine.RunState<GirlChoice>().Girl);
        // Hair travels through the preferences under the strand's name plus a key, while the blush
        // number is handed to GameManager.
        var prefs = host.Services.Preferences;
        Assert.Equal(15, prefs.GetInt(Strand + HairLookKeys.Color));
        Assert.Equal(HairArt.Curl1, prefs.GetString(Strand + HairLookKeys.Style));
        Assert.Equal(0.4f, prefs.GetFloat(Strand + HairLookKeys.ScaleY));
        Assert.Equal(1, GameManager.Instance.BlushNum);

        host.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        host.Seconds(0.5f);
        var dress = host.Engine.Find("DressSp")!.GetComponent<SpriteRenderer>()!;
        Assert.Same(ArtKit.Shared.Wardrobe.Items(WardrobeKind.Dress)[6].Name, dress.Sprite!.Name);
        Assert.True(host.Engine.Log.Contains(LookCheck.Shows));
    }

    [Fact]
    public void ChoosingAGirlOnTheSelectionScreenStartsAfresh()
    {
        var (host, _, _) = WithLooks();
        Opened(host);
        host.PressButton("LookBookObj.Open_Click(0)");
        host.UntilScene(SceneNames.SceneSelections);
        // Shows that a look really is being carried, so that its absence at the end is the work of
        // choosing a girl.
        Assert.True(LookInPlay.Carried(host.Engine));

        host.PressButton("NextBtnObj.HomeClick");
        host.UntilScene(SceneNames.CharacterSelection);
        host.PressButton("SelectionObj.CharClick(0)");
        host.UntilScene(SceneNames.SceneSelections);

        Assert.False(LookInPlay.Carried(host.Engine));
        // The look was made on girl 2, so 0 can only come from the choice just made.
        Assert.Equal(0, host.Engine.RunState<GirlChoice>().Girl);
    }

    [Fact]
    public void OnlyAGrownUpPastTheGatePutsALookAwayAndItsFilesMoveAside()
    {
        var (host, store, ids) = WithLooks();
        Opened(host);
        // A book opened from the menu offers no remove button to press, and the host answers that
        // with an exception.
        Assert.Throws<InvalidOperationException>(() => host.PressButton("LookBookObj.Remove_Click(0)"));
        host.PressButton("LookBookObj.Close_Click");

        host.PressButton("ParentsCornerObj.ParentsBtn_Click");
        Grownup.Meets(host, "right");
        host.PressButton("LookBookObj.Tidy_Click");
        Settle(host, () => Shown(host) == LookBookObj.PerPage, "the pictures to put away");
        // Entry 0 is the newest look, ids[7]; seven readable looks become six.
        host.PressButton("LookBookObj.Remove_Click(0)");

        Assert.Equal(6, Book(host).Count);
        Assert.DoesNotContain(ids[7], store.Ids());
        // Putting away moves the files instead of deleting them, and the document and its picture
        // have to go together.
        Assert.True(File.Exists(Path.Combine(store.Folder, LookBookStore.RemovedFolder, ids[7] + ".json")));
        Assert.True(File.Exists(Path.Combine(store.Folder, LookBookStore.RemovedFolder, ids[7] + ".png")));
    }
}
