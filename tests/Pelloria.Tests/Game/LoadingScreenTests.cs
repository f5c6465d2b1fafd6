/*
 * Checks the loading bar's counting, its timing and what it does to the button, spinner and
 * banner. BarScene builds a scene called bar, holding the loader and its parts, next to an empty
 * scene called target. Tests step the world frame by frame until the active scene changes, and
 * judge time by counting frames at 60 a second.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Game;

public class LoadingScreenTests
{
    private static (TestHost World, LoadingHandeler_CB Bar, Image Slider, Label Text) BarScene(bool crossPromotion = false, SceneUnlocking mode = SceneUnlocking.FromSceneString)
    {
        // Filled by the setup callback, so it is null until WithScene has run.
        LoadingHandeler_CB? bar = null;
        var world = TestHost.WithScene("bar", s =>
        {
            var canvas = Canvas.Create(s);
            var o = s.CreateObject("Loader", canvas.Transform);
            o.AddComponent<RectTransform>();
            o.AddComponent<Image>();
            o.AddComponent<Button>();
            bar = o.AddComponent<LoadingHandeler_CB>();
            bar.IsForCrossPromotion = crossPromotion;
            bar.sceneUnloking = mode;
            bar.sceneName = "target";
            bar.sceneIndex = 1;
            bar.slider = s.CreateObject("Slider", canvas.Transform).AddComponent<Image>();
            bar.sliderText = s.CreateObject("SliderText", canvas.Transform).AddComponent<Label>();
            bar.loadingObject = s.CreateObject("Spinner", canvas.Transform);
            var ads = s.CreateObject("Ads").AddComponent<AssignAdIds_CB>();
            ads.showBanner = ShowBannerEnum.showBanner;
        }, null, ("target", _ => { }));
        return (world, bar!, bar!.slider!, bar.sliderText!);
    }

    [Fact]
    public void With_an_instant_load_the_bar_counts_in_single_precision_steps_and_shows_the_target_three_seconds_after_full()
    {
        var (world, bar, slider, text) = BarScene();
        var labels = new List<string>();
        var last = -1f;
        var frames = 0;
        var fullAt = -1;
        // The cap of 2000 frames, about 33 s, turns a bar that never finishes into a failed
        // assertion instead of an endless loop.
        while (world.Scene == "bar" && frames < 2000)
        {
            world.Step();
            frames++;
            // A label is noted only when the fill changes, and not once the scene switch has
            // destroyed the slider.
            if (slider.FillAmount != last && !slider.IsDestroyed)
            {
                last = slider.FillAmount;
                labels.Add(text.Text);
                if (last >= 1f && fullAt < 0) fullAt = frames;
            }
        }
        // The second 4% belongs to a new, larger fill that still reads as the same whole percent,
        // because the steps are added in single precision. This is why 101 labels, not 100, lead
        // to 100%.
        Assert.Equal(new[] { "1%", "2%", "3%", "4%", "4%", "5%" }, labels.Take(6));
        Assert.Equal(101, labels.Count);
        Assert.Equal("100%", labels[^1]);
        Assert.Equal("target", world.Scene);
        Assert.InRange((frames - fullAt) / 60f, 3f, 3.1f);
        _ = bar;
    }

    [Fact]
    public void The_bar_runs_on_real_time_so_frozen_game_time_does_not_hold_it_and_a_build_index_names_the_target()
    {
        var (world, bar, slider, _) = BarScene(mode: SceneUnlocking.FromSceneIndex);
        // Button and spinner are fetched before the loop, because the bar's scene is gone when it
        // ends.
        var button = bar.GetComponent<Button>()!;
        var spinner = bar.loadingObject!;
        world.Engine.Time.TimeScale = 0f;
        var frames = 0;
        while (world.Scene == "bar" && frames < 2000)
        {
            world.Step();
            frames++;
        }
        Assert.Equal("target", world.Scene);
        // The bar takes 101 steps of 0.022 s, then 3 s at full: at least 5.22 s. A step longer
        // than one frame of 0.0167 s may stretch to two, which gives the upper limit of about 6.47
        // s.
        Assert.InRange(frames / 60f, 101 * 0.022f + 3f, 101 * 2 / 60f + 3.1f);
        Assert.Equal(1f, slider.FillAmount);
        Assert.True(button.Interactable);
        Assert.False(spinner.ActiveSelf);
    }

    [Fact]
    public void The_button_stays_disabled_while_loading()
    {
        var (world, bar, _, _) = BarScene();
        world.Step();
        Assert.False(bar.GetComponent<Button>()!.Interactable);
        Assert.True(bar.loadingObject!.ActiveSelf);
    }

    [Fact]
    public void A_cross_promotion_screen_only_hides_the_banner()
    {
        var (world, _, _, _) = BarScene(crossPromotion: true);
        // Ten seconds is well past the longest normal run of the bar, so still being on this scene
        // means that no load was started.
        world.Step(600);
        Assert.Equal("bar", world.Scene);
        // The scene's own setting asks for a banner to be shown, yet the one recorded call must be
        // the hide.
        Assert.Equal(new[] { "hide" }, AssignAdIds_CB.instance!.BannerCalls);
    }
}
