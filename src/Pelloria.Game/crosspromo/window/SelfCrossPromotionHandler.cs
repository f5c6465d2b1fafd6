using Pelloria.Game.Ads;
using System.Collections;
using System.Text.Json;
using Pelloria.Game.Shell.Flow;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// The promo window: shows the icon of one of the maker's other games from the cached
/// catalogue, and both its buttons open that game's store page. It fills missing icons, and
/// once a run looks for a newer catalogue. In splash mode it only fills the cache.
/// </summary>
public sealed class SelfCrossPromotionHandler : Component
{
    /// <summary>What scripts press the window's buttons by.</summary>
    public const string StorePageHandler = nameof(SelfCrossPromotionHandler) + ".StorePage";

    public bool SplashLoadCrossPromotion;
    public bool logOn;
    public string configFileUrl = "";
    private PromoWindowRig? rig;

    public Image? PromoImage => rig?.PromoImage;
    public Button? PlayBtn => rig?.PlayBtn;
    public Button? OkBtn => rig?.OkBtn;

    /// <summary>Takes what the builder made, once, before the window starts; a loader has none.</summary>
    public void Rig(PromoWindowRig made) => rig = made;
    public int randomNumberofApps;
    public string id = "";
    private CrossPromoDescriptor? _currentDesc;

    /// <summary>An update check was started in this run (one per engine).</summary>
    public static bool _updatesChecked
    {
        get => Shared.UpdatesChecked;
        set => Shared.UpdatesChecked = value;
    }

    // The static is a view of the running engine's run state for code outside its scenes; the
    // component itself asks its own engine.
    private static SelfPromoRun Shared => Published.RunState<SelfPromoRun>();

    private SelfPromoRun Run => Engine.RunState<SelfPromoRun>();

    private PromoWorkers Workers => Engine.RunState<PromoWorkers>();

    public CrossPromoDescriptor? CurrentDescriptor => _currentDesc;

    protected override void Start()
    {
        if (!SplashLoadCrossPromotion) PromoImage?.GameObject.SetActive(false);
        if (!CrossPromoGate.IsOpen(Engine)) return;
        configFileUrl = "";
        // The address is an operator's setting, read after the clear; empty means no request.
        configFileUrl = GameSetting.For(Engine).SelfPromoDescriptorUrl;
        SelfCrossPromoUtils.Icons(Engine).RemoveBeyondCapOnWorker(Workers);
        StartRoutine(Begin());
        if (logOn) Log.Info("SelfCrossPromo: data path: " + SelfCrossPromoUtils.GetSettingsFilePath(Engine));
    }

    // The cached catalogue is read on a worker; one that does not parse counts as none, so a
    // download can replace it.
    private IEnumerator Begin()
    {
        if (SelfCrossPromoUtils.ConfigFileExists(Engine))
        {
            var cached = PromoCatalogue.ReadCached(Workers, SelfCrossPromoUtils.GetSettingsFilePath(Engine), GameSetting.For(Engine).ApplicationId);
            yield return cached.Wait(Log, "SelfCrossPromo: Json parse error");
            _currentDesc = cached.Descriptor;
        }
        if (_currentDesc != null) yield return updateUI(false);
        else if (Services.Network.IsReachable) checkForUpdates();
    }

    public CrossPromoDescriptor? parseResponse(string json)
    {
        try
        {
            return CrossPromoDescriptor.Parse(json, GameSetting.For(Engine).ApplicationId);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            Log.Error("SelfCrossPromo: Json parse error " + e.Message);
            return null;
        }
    }

    public AppItem parseItem(JsonElement node) => CrossPromoDescriptor.ParseItem(node);

    /// <summary>Reads the cached catalogue now; false when it is missing or does not parse. The
    /// window itself reads it on a worker when it starts.</summary>
    public bool loadConfig()
    {
        var text = PromoFiles.ReadText(SelfCrossPromoUtils.GetSettingsFilePath(Engine), Log.Info);
        _currentDesc = text == null ? null : parseResponse(text);
        return _currentDesc != null;
    }

    public void checkForUpdates()
    {
        Run.UpdatesChecked = true;
        StartRoutine(DownloadJsonDescriptor());
    }

    public IEnumerator DownloadJsonDescriptor()
    {
        if (!Services.Network.IsReachable) yield break;
        var request = PromoRequests.Descriptor(Workers, Services.Http, configFileUrl);
        yield return request.Wait();
        if (!request.Ok)
        {
            Log.Info("SelfCrossPromo: descriptor download failed: " + request.Error);
            yield break;
        }
        Log.Info("SelfCrossPromo: " + PromoLog.Body(request.Value!));
        yield return updateMoreAppsPage(request.Value!);
    }

    public IEnumerator updateMoreAppsPage(string responseJson)
    {
        var parsing = PromoCatalogue.Parse(Workers, responseJson, GameSetting.For(Engine).ApplicationId);
        yield return parsing.Wait(Log, "SelfCrossPromo: Json parse error");
        var desc = parsing.Descriptor;
        if (desc == null)
        {
            Log.Error("SelfCrossPromo: Error parsing downloaded descriptor file");
            yield break;
        }
        bool forceReplace;
        // A cached file whose catalogue could not be read is replaced as on a first load.
        if (SelfCrossPromoUtils.ConfigFileExists(Engine) && _currentDesc != null)
        {
            if (!PromoVersion.IsNewer(desc.Version, _currentDesc.Version))
            {
                if (logOn) Log.Info("SelfCrossPromo: Downloaded version is not new.");
                yield break;
            }
            for (var i = desc.AppsCount; i < _currentDesc.AppsCount; i++)
            {
                var icon = SelfCrossPromoUtils.GetImagePath(Engine, i);
                if (File.Exists(icon)) PromoFiles.Delete(Log.Error, icon);
            }
            forceReplace = true;
        }
        else
        {
            if (logOn) Log.Info("SelfCrossPromo: First time file load");
            forceReplace = false;
        }
        PromoFiles.WriteWhole(Log.Error, SelfCrossPromoUtils.GetSettingsFilePath(Engine), System.Text.Encoding.UTF8.GetBytes(responseJson));
        _currentDesc = desc;
        yield return updateUI(forceReplace);
    }

    public IEnumerator updateUI(bool forceReplace)
    {
        if (_currentDesc == null)
        {
            Log.Error("SelfCrossPromo: desciptor is NULL");
            yield break;
        }
        var desc = _currentDesc;
        for (var i = 0; i < desc.AppsCount; i++)
        {
            // A long catalogue is gone through a few entries a frame.
            if (i > 0 && i % CrossPromoDescriptor.EntriesPerFrame == 0) yield return null;
            if (!forceReplace && File.Exists(SelfCrossPromoUtils.GetImagePath(Engine, i))) continue;
            var download = new RoutineWithData(this, downloadImage(desc, i));
            yield return download.coroutine;
            if (download.result is not true) Log.Error("SelfCrossPromo: Failded to load image");
        }
        if (SplashLoadCrossPromotion) yield break;
        // An empty list leaves the window hidden and its buttons without handlers.
        if (desc.Items.Count > 0) yield return Show(desc);
        if (!forceReplace && !Run.UpdatesChecked) checkForUpdates();
    }

    private IEnumerator Show(CrossPromoDescriptor desc)
    {
        randomNumberofApps = Random.Range(0, desc.Items.Count);
        id = desc.Items[randomNumberofApps].Id;
        foreach (var button in new[] { PlayBtn, OkBtn })
        {
            if (button == null) continue;
            button.ClearHandlers();
            button.Bind(StorePageHandler, getBtnAction(id));
        }
        Sprite? sprite = null;
        yield return Engine.RunState<PromoPictures>().Load(SelfCrossPromoUtils.GetImagePath(Engine, randomNumberofApps), Services.Codec, Log, s => sprite = s);
        if (PromoImage == null) yield break;
        PromoImage.Sprite = sprite;
        // An icon that is missing or not a picture leaves the window hidden.
        PromoImage.GameObject.SetActive(sprite != null);
    }

    public Action getBtnAction(string appId) => PromoStorePage.Opener(Engine, appId);

    public IEnumerator downloadImage(int index) => _currentDesc == null ? Failed() : downloadImage(_currentDesc, index);

    private IEnumerator downloadImage(CrossPromoDescriptor desc, int index)
    {
        var url = desc.Items[index].IconUrl;
        if (!Services.Network.IsReachable || string.IsNullOrEmpty(url))
        {
            yield return false;
            yield break;
        }
        Log.Info("Path is " + url);
        var request = PromoRequests.Picture(Workers, Services.Http, url);
        yield return request.Wait();
        if (!request.Ok)
        {
            Log.Info("SelfCrossPromo: icon download failed: " + request.Error);
            yield return false;
            yield break;
        }
        // Only what decodes as a picture the window takes is cached, within the cache's caps.
        var codec = Services.Codec;
        var store = PromoPicture.Store(Workers, SelfCrossPromoUtils.Icons(Engine), index, request.Value!, bytes => PromoPicture.ForIconCache(codec, bytes));
        yield return store.Wait(Log);
        yield return store.Value;
    }

    private static IEnumerator Failed()
    {
        yield return false;
    }
}
