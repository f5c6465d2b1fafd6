/*
 * Runs the promo script through the whole game on a headless host, with the promotion feeds served
 * by PromoWorld. Passing takes an exit code of 0 and the expected files on disk.
 */
using Pelloria.Game.Ads;
using Kilnpoint.SelfCrossPromo;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Scripting;
using Pelloria.Tests.CrossPromo;

namespace Pelloria.Tests.Scenarios;

/// <summary>scripts/promo.txt, played headless against a catalogue server started here.</summary>
public class PromoScriptTests
{
    [Fact]
    public void The_promo_script_holds_against_a_real_catalogue_server()
    {
        using var w = new PromoWorld();
        w.Serve(PromoWorld.SelfPath, 1, "a", PromoWorld.OwnId, "b", "c");
        w.Serve(PromoWorld.GifPath, 1, "a", PromoWorld.OwnId, "b", "c");
        var host = new HeadlessHost(w.Services);
        host.Install(engine =>
        {
            // The settings go in before GameSetup.Install, so that they are already in place when
            // the game is set up.
            GameSetting.Use(engine, w.Settings);
            GameSetup.Install(engine);
        });
        var output = new StringWriter();
        var code = HeadlessScriptRun.Run(host, Path.Combine(RepoFiles.Root(), "scripts", "promo.txt"), output);
        // On failure the message carries the script's output and the last 25 log lines.
        Assert.True(code == 0, output + "\nthe log ends:\n" + string.Join("\n", host.Engine.Log.Lines.TakeLast(25)));
        Assert.True(File.Exists(w.File(SelfCrossPromoUtils.MORE_APPS_FILENAME)));
        Assert.True(File.Exists(w.File("StaticAds_2.jpg")));
    }
}
