using System.Collections;
using Pelloria.Game.Ads;
using Pelloria.Platform.Services;
using Pelloria.Game.Shell.Flow;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// The rotating promo panel. As a loader it fetches the catalogue and its pictures into the
/// run's shared lists; as a display it shows one picture and turns to another every 30 s of
/// real time, never the same twice in a row, and its play button opens the shown game's page.
/// </summary>
public sealed class GifCrossPromotionHandler_CB : Component
{
    public const string StorePageHandler = nameof(GifCrossPromotionHandler_CB) + ".StorePage";
    public const float TurnSeconds = 30f;
    private const int JpegQuality = 90;

    public bool SplashLoadCrossPromotion;
    public bool IsCrossPromo;
    public bool logOn;
    private GifPanelRig? rig;

    public GameObject? PromoImage => rig?.PromoImage;
    public GameObject? CrossBTN => rig?.CrossBTN;
    public GameObject? MoreGames => rig?.MoreGames;
    public Button? PlayBtn => rig?.PlayBtn;
    public GameObject? GameLogo => rig?.GameLogo;

    /// <summary>Takes what the builder made, once, before the panel wakes; a loader has none.</summary>
    public void Rig(GifPanelRig made) => rig = made;
    public string id = "";
    public string persistancePath = "";
    private CrossPromoDescriptor? _currentDesc;
    private bool ownsLoad;

    // The statics are views of the running engine's run state for code outside its scenes; the
    // component itself asks its own engine.
    private static GifPromoRun Shared => Published.RunState<GifPromoRun>();

    private GifPromoRun Run => Engine.RunState<GifPromoRun>();

    private PromoWorkers Workers => Engine.RunState<PromoWorkers>();

    public static List<GifImagesList> imagesList { get => Shared.ImagesList; set => Shared.ImagesList = value; }
    public static List<string>? videoLinks { get => Shared.VideoLinks; set => Shared.VideoLinks = value; }
    public static int randomNumberofApps { get => Shared.RandomNumberofApps; set => Shared.RandomNumberofApps = value; }
    public static bool IsFirstTime { get => Shared.IsFirstTime; set => Shared.IsFirstTime = value; }
    public static bool isLooding { get => Shared.IsLooding; set => Shared.IsLooding = value; }

    /// <summary>The catalogue's address, an operator's setting; empty means no request.</summary>
    public string gifAdsDropboxLink => GameSetting.For(Engine).GifPromoDescriptorUrl;

    private Image? RawImage => PromoImage?.GetComponent<Image>();

    protected override void Awake()
    {
        if (SplashLoadCrossPromotion) return;
        GameLogo?.SetActive(true);
        PromoImage?.SetActive(false);
        CrossBTN?.SetActive(false);
        if (IsCrossPromo || !Services.Network.IsReachable) MoreGames?.SetActive(true);
    }

    protected override void OnEnable()
    {
        persistancePath = Services.Folders.PersistentData;
        if (Engine.Instances.Get<AssignAdIds_CB>() is { SetLowEndDevices: true } || !CrossPromoGate.IsOpen(Engine)) return;
        if (SplashLoadCrossPromotion)
        {
            Run.RandomNumberofApps = 0;
            Run.IsFirstTime = false;
            GifCrossPromotionUtils_CB.Pictures(Engine).RemoveBeyondCapOnWorker(Workers);
            StartRoutine(LoadCatalogue());
        }
        else StartRoutine(updateUI());
    }

    protected override void OnDisable()
    {
        // A load cut off with its object is no longer under way; displays must not wait for it.
        if (ownsLoad) Loading(false);
        if (!SplashLoadCrossPromotion || Run.VideoLinks == null) return;
        Run.VideoLinks.Clear();
        Run.VideoLinks = null;
    }

    private void Loading(bool underWay)
    {
        Run.IsLooding = underWay;
        ownsLoad = underWay;
    }

    private IEnumerator LoadCatalogue()
    {
        Loading(true);
        if (GifCrossPromotionUtils_CB.ConfigFileExists(Engine))
        {
            var cached = PromoCatalogue.ReadCached(Workers, GifCrossPromotionUtils_CB.GetSettingsFilePath(Engine), GameSetting.For(Engine).ApplicationId);
            yield return cached.Wait(Log, "Gif Ads: Json parse error");
            _currentDesc = cached.Descriptor;
        }
        if (Services.Network.IsReachable) yield return DownloadDescriptor();
        else yield return Offline();
    }

    // Loading ends as it does offline: the pictures of a descriptor in use, or nothing.
    private IEnumerator Offline()
    {
        if (_currentDesc != null) yield return LoadImages(false);
        else Loading(false);
    }

    private IEnumerator DownloadDescriptor()
    {
        yield return new WaitRealSeconds(0.1f);
        var request = PromoRequests.Descriptor(Workers, Services.Http, gifAdsDropboxLink);
        yield return request.Wait();
        if (!request.Ok)
        {
            Log.Info("NativeAds: descriptor download failed: " + request.Error);
            yield return Offline();
            yield break;
        }
        var text = request.Value!;
        var parsing = PromoCatalogue.Parse(Workers, text, GameSetting.For(Engine).ApplicationId);
        yield return parsing.Wait(Log, "NativeAds: Error parsing downloaded descriptor file");
        var desc = parsing.Descriptor;
        if (desc == null)
        {
            yield return Offline();
            yield break;
        }
        Log.Info("At UpdateNativeAds");
        // A cached file whose descriptor could not be read is replaced as on a first load.
        var cached = GifCrossPromotionUtils_CB.ConfigFileExists(Engine) ? _currentDesc : null;
        if (cached != null && !PromoVersion.IsNewer(desc.Version, cached.Version))
        {
            if (logOn) Log.Info("NativeAds: Downloaded version is not new.");
            yield return LoadImages(true);
        }
        else if (cached != null)
        {
            for (var i = 0; i < desc.ListedCount; i++)
            {
                var picture = GifCrossPromotionUtils_CB.GetImagePath(Engine, i);
                if (File.Exists(picture)) PromoFiles.Delete(Log.Error, picture);
            }
            Accept(text, desc);
            yield return LoadImages(true);
        }
        else
        {
            if (logOn) Log.Info("NativeAds: First time file load");
            Accept(text, desc);
            yield return LoadImages(false);
        }
    }

    private void Accept(string text, CrossPromoDescriptor desc)
    {
        PromoFiles.WriteWhole(Log.Error, GifCrossPromotionUtils_CB.GetSettingsFilePath(Engine), System.Text.Encoding.UTF8.GetBytes(text));
        _currentDesc = desc;
    }

    /// <summary>The image pass: the kept entries into the list, each picture downloaded (always
    /// when forced, else only when missing) or taken from the cache.</summary>
    public IEnumerator LoadImages(bool forceReplace) => ImagePass(forceReplace, displayMayLoad: false);

    /// <summary>The pass without forcing, run by a display whose lists do not match.</summary>
    public IEnumerator LoadAgainIfRequired() => ImagePass(false, displayMayLoad: true);

    private IEnumerator ImagePass(bool forceReplace, bool displayMayLoad)
    {
        // Loading stays under way until the pass ends, so a display that starts meanwhile waits
        // for it rather than starting a second load or showing a list still being filled.
        Loading(true);
        Run.ImagesList = new List<GifImagesList>();
        var desc = _currentDesc;
        if (desc == null)
        {
            Log.Error("NativeAds: desciptor is NULL");
            Loading(false);
            yield break;
        }
        if (!SplashLoadCrossPromotion && !displayMayLoad)
        {
            Loading(false);
            yield break;
        }
        for (var i = 0; i < desc.Items.Count; i++)
        {
            // A long catalogue of cached pictures is gone through a few entries a frame.
            if (i > 0 && i % CrossPromoDescriptor.EntriesPerFrame == 0) yield return null;
            var item = desc.Items[i];
            Run.ImagesList.Add(new GifImagesList(item.Id, item.AppTitle));
            var picture = GifCrossPromotionUtils_CB.GetImagePath(Engine, i);
            if (!forceReplace && File.Exists(picture))
            {
                Log.Info("At LoadImages found");
                // A cached picture is as available as a downloaded one; a video of the same index stands for it when there is one.
                var video = GifCrossPromotionUtils_CB.GetVideoPath(Engine, i);
                AddLink(File.Exists(video) ? video : picture);
            }
            else yield return DownloadPicture(item, i);
        }
        Log.Info("List size " + Run.ImagesList.Count);
        Loading(false);
    }

    private IEnumerator DownloadPicture(AppItem item, int index)
    {
        if (!Services.Network.IsReachable) yield break;
        var request = PromoRequests.Picture(Workers, Services.Http, item.IconUrl);
        yield return request.Wait();
        var path = GifCrossPromotionUtils_CB.GetImagePath(Engine, index);
        if (!request.Ok) Log.Info($"NativeAds: picture {index} download failed: {request.Error}");
        else
        {
            // Decoded, checked, fitted and written on a worker; only a picture the panel takes is cached.
            var codec = Services.Codec;
            var store = PromoPicture.Store(Workers, GifCrossPromotionUtils_CB.Pictures(Engine), index, request.Value!, bytes => PromoPicture.ForPanelCache(codec, bytes, JpegQuality));
            yield return store.Wait(Log);
        }
        AddLink(path);
    }

    // One path per picture made available: a second pass does not count a picture twice.
    private void AddLink(string path)
    {
        Run.VideoLinks ??= new List<string>();
        if (!Run.VideoLinks.Contains(path)) Run.VideoLinks.Add(path);
    }

    /// <summary>The display routine: waits for a load under way, then shows and turns.</summary>
    public IEnumerator updateUI()
    {
        if (SplashLoadCrossPromotion) yield break;
        // A load under way is waited for to its last picture, so the first turns never race the downloads.
        while (Run.IsLooding) yield return new WaitRealSeconds(0.2f);
        if (Run.VideoLinks == null)
        {
            if (Services.Network.IsReachable) StartRoutine(LoadCatalogue());
            yield break;
        }
        while (true)
        {
            Pick();
            yield return Show();
            yield return new WaitRealSeconds(TurnSeconds);
        }
    }

    private void Pick()
    {
        var links = Run.VideoLinks;
        if (links == null)
        {
            Run.RandomNumberofApps = -99;
            if (IsCrossPromo) MoreGames?.SetActive(true);
            return;
        }
        Log.Info("Total Videos " + links.Count);
        if (links.Count != Run.ImagesList.Count && !Run.IsLooding) StartRoutine(LoadAgainIfRequired());
        var current = Run.RandomNumberofApps;
        if (!Run.IsFirstTime)
        {
            Run.IsFirstTime = true;
            Run.RandomNumberofApps = Random.Range(0, links.Count);
        }
        else if (links.Count > 1 || current < 0 || current >= links.Count)
        {
            GameLogo?.SetActive(false);
            if (IsCrossPromo) MoreGames?.SetActive(false);
            PromoImage?.SetActive(true);
            CrossBTN?.SetActive(true);
            Run.RandomNumberofApps = OtherThan(current, links.Count);
        }
        Log.Info("Current Apps " + Run.RandomNumberofApps);
    }

    // Uniform among the indices other than the current one (among all when it is none of them).
    private int OtherThan(int current, int count)
    {
        if (current < 0 || current >= count) return Random.Range(0, count);
        var pick = Random.Range(0, count - 1);
        return pick >= current ? pick + 1 : pick;
    }

    private IEnumerator Show()
    {
        var index = Run.RandomNumberofApps;
        var raw = RawImage;
        if (index >= 0 && index < (Run.VideoLinks?.Count ?? 0) && index < Run.ImagesList.Count)
        {
            id = Run.ImagesList[index].bundleId;
            Sprite? sprite = null;
            yield return Engine.RunState<PromoPictures>().Load(GifCrossPromotionUtils_CB.GetImagePath(Engine, index), Services.Codec, Log, s => sprite = s);
            if (raw != null) raw.Sprite = sprite;
            // A picture that is missing or does not decode is not shown: the fallback is.
            ShowPicture(sprite != null);
            yield return new WaitRealSeconds(0.05f);
            if (PlayBtn != null)
            {
                PlayBtn.ClearHandlers();
                PlayBtn.Bind(StorePageHandler, PromoStorePage.Opener(Engine, id));
            }
        }
        else ShowPicture(raw?.Sprite != null);
    }

    private void ShowPicture(bool hasPicture)
    {
        if (IsCrossPromo) MoreGames?.SetActive(!hasPicture);
        PromoImage?.SetActive(hasPicture);
        CrossBTN?.SetActive(hasPicture);
    }
}
