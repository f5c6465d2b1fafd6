/*
 * Drives the parents' corner through a whole game: run to the main menu, pass the gate with
 * Grownup, then press the corner's buttons or tap its sliders. A restart is played by building a
 * second game on the services of the first, so preferences and the audio device carry over while
 * the engine is new. Effects are read from the playing voices, the labels and the preferences.
 * Starting over is checked against real files in a temporary folder.
 */
using System.Numerics;
using Pelloria.Game.Hair;
using Pelloria.Game.LookBook;
using Pelloria.Game.Parents;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Parents;

/// <summary>The parents' corner: reached only past the gate; its volumes and calm motion act and
/// are remembered; it shows and opens the photos folder; starting over keeps the old file aside.</summary>
public sealed class ParentsCornerTests
{
    /// <summary>
    /// Passing the services of an earlier world makes this a second run over the same stored
    /// values.
    /// </summary>
    private static TestHost Menu(GameServices? services = null)
    {
        var world = TestHost.Game(services);
        world.UntilScene(SceneNames.MainMenu);
        world.Step();
        return world;
    }

    /// <summary>
    /// Needs the menu on show with no question open, and leaves the corner's panel open for the
    /// test to work on.
    /// </summary>
    private static void Enter(TestHost world)
    {
        world.PressButton("ParentsCornerObj.ParentsBtn_Click");
        Grownup.Meets(world, "right");
        Assert.NotNull(world.Engine.Find("ParentsPanel"));
    }

    private static FakeAudioDevice Device(TestHost world) => (FakeAudioDevice)world.Services.Audio;

    // The newest loop: a restarted game shares the device with the run before it.
    private static FakeVoice Music(TestHost world) => Device(world).Voices.Last(v => v.Loop);

    // A tap at a fraction along a slider's track, through the pointer.
    private static void Slide(TestHost world, string slider, float fraction)
    {
        var corners = world[slider + "Track"].GetComponent<RectTransform>()!.WorldCorners();
        // Corners 0 and 3 are the two ends of the track, so a fraction of 0.25 lands a quarter of
        // the way along it.
        var world0 = Vector3.Lerp(corners[0], corners[3], fraction);
        var left = world.PointOf(world[slider + "Track"]) with { X = 0 };
        // World X is counted from the middle of the screen, while the pointer counts pixels from
        // the left edge. Scaling by pixels per unit and adding half the design width converts one
        // to the other, so X 0 becomes the centre column. Only the height is taken from PointOf.
        var at = new Vector2(world0.X * Canvas.PixelsPerUnit + Camera.DesignWidth / 2f, left.Y);
        world.Tap(at);
    }

    [Theory]
    [InlineData("wrong")]
    [InlineData("cancel")]
    public void The_corner_stays_shut_without_the_right_answer(string how)
    {
        var world = Menu();
        world.PressButton("ParentsCornerObj.ParentsBtn_Click");
        Grownup.Meets(world, how);
        Assert.Null(world.Engine.Find("ParentsPanel"));
    }

    [Fact]
    public void Volumes_act_on_playing_sounds_and_survive_a_restart_under_the_sound_switch()
    {
        var world = Menu();
        var music = Music(world);
        // At full music volume the loop plays at its own level of 0.45; later checks multiply that
        // level by the slider's value.
        Assert.Equal(0.45f, music.Volume, 3);
        Enter(world);

        Slide(world, "MusicSlider", 0.25f);
        Slide(world, "EffectsSlider", 0.5f);

        // The tap goes through pointer coordinates and may land slightly off the fraction, so this
        // is compared loosely. The checks that follow use the volume actually reached: at 0.25 the
        // loop would play at 0.45 × 0.25 = 0.1125.
        Assert.Equal(0.25f, world.Engine.Audio.MusicVolume, 1);
        Assert.Equal(0.45f * world.Engine.Audio.MusicVolume, music.Volume, 3);
        Assert.Equal(0.5f, world.Engine.Audio.EffectsVolume, 1);
        // Letting go of the effects slider sounded a tap at the new level.
        Assert.Equal(world.Engine.Audio.EffectsVolume, Device(world).Voices[^1].Volume, 3);
        Assert.Equal("25 %", world["MusicSliderPercent"].GetComponent<Label>()!.Text);

        // Nothing is set in this second game, so matching volumes can only have come through the
        // shared services.
        var again = Menu(world.Services);
        Assert.Equal(world.Engine.Audio.MusicVolume, again.Engine.Audio.MusicVolume);
        Assert.Equal(0.45f * again.Engine.Audio.MusicVolume, Music(again).Volume, 3);
        // The sound switch brings only the master volume to zero; the effects volume chosen in the
        // corner has to outlast it.
        again.PressButton("MainObj.SoundControl");
        Assert.Equal(0f, again.Engine.Audio.MasterVolume);
        Assert.Equal(world.Engine.Audio.EffectsVolume, again.Engine.Audio.EffectsVolume);
    }

    /// <summary>
    /// 7 and -0.5 lie outside the range from 0 to 1, NaN is no number at all, and the last two
    /// cases store the wrong type, for which the value column is ignored.
    /// </summary>
    [Theory]
    [InlineData("float", 7f)]
    [InlineData("float", -0.5f)]
    [InlineData("float", float.NaN)]
    [InlineData("string", 0f)]
    [InlineData("int", 0f)]
    public void A_corrupt_volume_or_motion_value_reads_as_its_default(string kind, float value)
    {
        var prefs = new MemoryPreferences();
        foreach (var key in new[] { ParentPrefs.MusicKey, ParentPrefs.EffectsKey })
        {
            if (kind == "float") prefs.SetFloat(key, value);
            else if (kind == "string") prefs.SetString(key, "loud");
            else prefs.SetInt(key, 0);
        }
        // Neither 0 nor 1, so it must read as off and not as "anything but zero is on".
        prefs.SetInt(ParentPrefs.CalmMotionKey, 7);

        // The bad values are stored before the game is built, so its start has to cope with them.
        var world = Menu(FakeServices.Create(preferences: prefs));

        Assert.Equal(1f, world.Engine.Audio.MusicVolume);
        Assert.Equal(1f, world.Engine.Audio.EffectsVolume);
        Assert.False(ParentPrefs.CalmMotion(prefs));
    }

    [Fact]
    public void Calm_motion_is_remembered_and_stills_the_menu_buttons_pulse()
    {
        var world = Menu();
        Enter(world);
        world.PressButton("ParentsCornerObj.CalmMotion_Click");
        Assert.Equal("Calm motion: On", world["CalmText"].GetComponent<Label>()!.Text);
        world.PressButton("ParentsCornerObj.Close_Click");

        var again = Menu(world.Services);
        Assert.True(ParentPrefs.CalmMotion(again.Services.Preferences));
        var play = again["PlayBtn"];
        var scales = new List<float>();
        var alphas = new List<float>();
        for (var f = 0; f < 120; f++)
        {
            again.Step();
            scales.Add(play.Transform.LocalScale.X * play.Transform.LocalScale.Y);
            alphas.Add(play.GetComponent<Image>()!.Color.A);
        }
        // With calm motion the pulse lives in the opacity alone: over 120 frames the scale stays
        // the same to four decimals, while alpha must dip to between 0.6 and 0.8 and rise again to
        // nearly 1.
        Assert.All(scales, s => Assert.Equal(scales[0], s, 4));
        Assert.InRange(alphas.Min(), 0.6f, 0.8f);
        Assert.InRange(alphas.Max(), 0.97f, 1f);
    }

    [Fact]
    public void The_corner_shows_where_photos_go_and_opens_that_folder()
    {
        var world = Menu();
        Enter(world);
        // The expected path is asked of the gallery under the album name that saved pictures use,
        // so the label and the opened folder are both held to the gallery's own answer.
        var where = world.Services.Gallery.Where("Pelloria Salon Captures");
        Assert.Equal(where, world["PicturesText"].GetComponent<Label>()!.Text);

        world.PressButton("ParentsCornerObj.OpenPictures_Click");

        Assert.Equal([where], ((RecordingUrlOpener)world.Services.Browser).Folders);
        // A folder is recorded apart from web pages, so opening it must leave the list of
        // requested pages empty.
        Assert.Empty(((RecordingUrlOpener)world.Services.Browser).Requested);
    }

    [Fact]
    public void Starting_over_asks_first_then_keeps_the_old_file_aside_and_begins_again()
    {
        var dir = Directory.CreateTempSubdirectory("pelloria-start-over-").FullName;
        try
        {
            var path = Path.Combine(dir, "preferences.json");
            var prefs = new JsonPreferenceFile(path, new FixedClock(new DateTime(2024, 3, 5, 14, 7, 9)), _ => { }, worker: PreferenceWorkers.Inline);
            prefs.SetInt("TotalCoins", 250);
            prefs.SetInt(ParentPrefs.CalmMotionKey, 1);
            var data = Path.Combine(dir, "data");
            var looks = new LookBookStore(data);
            // Keep returns the id of the stored look, or null when it kept none. The same id names
            // the look's .json and .png files, which are looked for at the end.
            var look = looks.Keep(new Look(0, new Dictionary<string, StoredHairLook>(), -1, -1, -1, new Dictionary<string, int>(), 0, 0), [1, 2, 3], new DateTime(2024, 3, 5, 14, 0, 0))!;
            var world = Menu(FakeServices.Create(dir, prefs));
            Enter(world);

            world.PressButton("ParentsCornerObj.StartOver_Click");
            world.PressButton("ParentsCornerObj.KeepPlaying_Click");
            Assert.Equal(250, prefs.GetInt("TotalCoins"));
            // The pattern also matches names with an ending added, so a single hit shows that
            // backing out set no copy aside.
            Assert.Single(Directory.GetFiles(dir, "preferences.json*"));
            Assert.Equal([look], looks.Ids());

            world.PressButton("ParentsCornerObj.StartOver_Click");
            world.PressButton("ParentsCornerObj.ConfirmStartOver_Click");
            // The menu is already on show when the button is pressed, so waiting for the splash
            // first proves that the game really began again; waiting for the menu alone could be
            // met by the old one.
            world.UntilScene(SceneNames.Splash, 1f);
            world.UntilScene(SceneNames.MainMenu);
            world.Step();
            // Saving once more before the folder is read shows that the new run's values neither
            // overwrite the file set aside nor add a second one.
            prefs.Save();

            var aside = Assert.Single(Directory.GetFiles(dir, "preferences.json.aside-*"));
            // The file set aside is opened as an ordinary preference file, which proves it is
            // still readable and whole, with the coins and the calm motion setting in it.
            var kept = new JsonPreferenceFile(aside, new FixedClock(DateTime.Now), _ => { });
            Assert.Equal(250, kept.GetInt("TotalCoins"));
            Assert.Equal(1, kept.GetInt(ParentPrefs.CalmMotionKey));
            // This is the same object the test filled at the start, so its values were cleared in
            // place; asking for the key tells a removed value from a stored zero.
            Assert.False(prefs.HasKey("TotalCoins"));
            Assert.False(ParentPrefs.CalmMotion(prefs));
            Assert.Equal(1, prefs.GetInt("OOne"));
            Assert.Empty(looks.Ids());
            // The looks move as one folder, picture and description together, while the store that
            // is still in use finds none.
            var looksAside = Assert.Single(Directory.GetDirectories(data, LookBookStore.FolderName + ".aside-*"));
            Assert.True(File.Exists(Path.Combine(looksAside, look + ".json")) && File.Exists(Path.Combine(looksAside, look + ".png")));
            Assert.Equal(0, world.Engine.ErrorCount);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
