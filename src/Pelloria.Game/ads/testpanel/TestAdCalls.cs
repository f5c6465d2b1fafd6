using System.Collections;
using System.Globalization;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Ads;

/// <summary>
/// The developer panel: a button for each request of the placement facade, the cross-promotion
/// overlay, test points added to a stored score, and a screenshot shared. Opened only by the
/// developer key sequence (<see cref="TestPanelKeys"/>), never by a tap.
/// </summary>
public sealed class TestAdCalls : Component
{
    public const string ScoreKey = "Score";
    public const int RewardPoints = 300;
    public const string BannerToast = "Calling banner ";
    public const string SharedFileName = "shared img.png";
    public const string ShareSubject = "Subject goes here";
    public const string ShareText = "Check My Progress";

    /// <summary>Shows the score.</summary>
    public Label? RewardedText { get; private set; }

    /// <summary>Takes the score label its builder made, once, before the panel shows.</summary>
    public void Rig(Label rewarded) => RewardedText = rewarded;

    /// <summary>Not used.</summary>
    public int testInt;

    protected override void Start() => ShowScore();

    public void ShowBanner()
    {
        Log.Info("Calling Banner");
        if (Engine.Instances.Get<AssignAdIds_CB>() is not { } ads) return;
        ads.ShowBanner();
        Services.Toasts.Show(BannerToast);
    }

    public void HideBanner()
    {
        Log.Info("Calling Banner");
        Engine.Instances.Get<AssignAdIds_CB>()?.HideBanner();
    }

    public void InterStitial() => Interstitial(Adspref.JustStatic);

    public void GamePause() => Interstitial(Adspref.GamePause);

    public void GameEnd() => Interstitial(Adspref.GameEnd);

    public void Selection() => Interstitial(Adspref.Selection);

    public void VideoAd() => Facade()?.adCaller?.CallingAdsThroughAssignIds(Adspref.Menu, false);

    public void ShowPromotion()
    {
        var promotion = Engine.Instances.Get<ShowCrossPromotion_CB>();
        if (promotion == null) Log.Error("test panel: no cross-promotion overlay in this run");
        else promotion.ShowCrossPromo();
    }

    public void AddReward()
    {
        Services.Preferences.SetInt(ScoreKey, Services.Preferences.GetInt(ScoreKey, 0) + RewardPoints);
        ShowScore();
    }

    public void TakeScreenShotAndShare() => StartRoutine(TakeSSAndShare());

    /// <summary>The file a share writes: "shared img.png" in the application's cache folder.</summary>
    public string SharedPath => Path.Combine(Services.Folders.Temporary, SharedFileName);

    private IEnumerator TakeSSAndShare()
    {
        yield return WaitEndOfFrame.Next;
        var engine = Engine;
        var path = SharedPath;
        Services.Capture.Capture(image => Share(engine, image, path));
    }

    // The capture's answer comes at the end of a drawn frame, outside any component's guard.
    private static void Share(Engine engine, CapturedImage? image, string path)
    {
        if (image == null)
        {
            engine.Log.Info("test panel: no drawn frame to capture, nothing shared");
            return;
        }
        try
        {
            var png = engine.Services.Codec.EncodePng(Opaque(image));
            new AtomicFile(path).Write(s => s.Write(png));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Error($"test panel: {SharedFileName} could not be written ({e.Message})");
            return;
        }
        engine.Log.Info($"test panel: screenshot written to {path}");
        engine.Services.Share.Share(new[] { path }, ShareText, ShareSubject);
    }

    // The screen as RGB, 8 bits a channel: every pixel opaque.
    private static CapturedImage Opaque(CapturedImage image)
    {
        var rgba = (byte[])image.Rgba.Clone();
        for (var i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        return image with { Rgba = rgba };
    }

    private void Interstitial(Adspref moment) => Facade()?.CallInterstitialAd(moment, false);

    private AssignAdIds_CB? Facade()
    {
        var ads = Engine.Instances.Get<AssignAdIds_CB>();
        if (ads == null) Log.Error("test panel: no placement component in this run");
        return ads;
    }

    private void ShowScore()
    {
        if (RewardedText != null) RewardedText.Text = Services.Preferences.GetInt(ScoreKey, 0).ToString(CultureInfo.InvariantCulture);
    }
}
