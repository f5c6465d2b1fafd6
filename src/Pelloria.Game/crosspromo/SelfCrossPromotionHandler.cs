using System.Collections;
using System.Text.Json;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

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
    public Image? PromoImage;
    public Button? PlayBtn;
    public Button? OkBtn;
    public int randomNumberofApps;
    public string id = "";
    private CrossPromoDescriptor? _currentDesc;

    /// <summary>An update check was started in this run (one per engine).</summary>
    public static bool _updatesChecked
    {
        get => RunState.Of<SelfPromoRun>().UpdatesChecked;
        set => RunState.Of<SelfPromoRun>().UpdatesChecked = value;
    }

    public CrossPromoDescriptor? CurrentDescriptor => _currentDesc;

    protected override void Start()
    {
        if (!SplashLoadCrossPromotion) PromoImage?.GameObject.SetActive(false);
        if (!CrossPromoGate.IsOpen(Engine)) return;
        configFileUrl = "";
        // The address is an operator's setting, read after the clear; empty means no request.
        configFileUrl = GameSettings.Current.SelfPromoDescriptorUrl;
        // A cached catalogue that does not parse counts as none, so a download can replace it.
        if (SelfCrossPromoUtils.ConfigFileExists() && loadConfig()) StartRoutine(updateUI(false));
        else if (Services.Network.IsReachable) checkForUpdates();
        if (logOn) Log.Info("SelfCrossPromo: data path: " + SelfCrossPromoUtils.GetSettingsFilePath());
    }

    public CrossPromoDescriptor? parseResponse(string json)
    {
        try
        {
            return CrossPromoDescriptor.Parse(json, GameSettings.Current.ApplicationId);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            Log.Error("SelfCrossPromo: Json parse error " + e.Message);
            return null;
        }
    }

    public AppItem parseItem(JsonElement node) => CrossPromoDescriptor.ParseItem(node);

    /// <summary>Reads the cached catalogue; false when it is missing or does not parse.</summary>
    public bool loadConfig()
    {
        var text = PromoFiles.ReadText(SelfCrossPromoUtils.GetSettingsFilePath());
        _currentDesc = text == null ? null : parseResponse(text);
        return _currentDesc != null;
    }

    public void checkForUpdates()
    {
        _updatesChecked = true;
        StartRoutine(DownloadJsonDescriptor());
    }

    public IEnumerator DownloadJsonDescriptor()
    {
        if (!Services.Network.IsReachable) yield break;
        var request = PromoRequests.Descriptor(Services.Http, configFileUrl);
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
        var desc = parseResponse(responseJson);
        if (desc == null)
        {
            Log.Error("SelfCrossPromo: Error parsing downloaded descriptor file");
            yield break;
        }
        bool forceReplace;
        // A cached file whose catalogue could not be read is replaced as on a first load.
        if (SelfCrossPromoUtils.ConfigFileExists() && _currentDesc != null)
        {
            if (_currentDesc.Version >= desc.Version)
            {
                if (logOn) Log.Info("SelfCrossPromo: Downloaded version is not new.");
                yield break;
            }
            for (var i = desc.AppsCount; i < _currentDesc.AppsCount; i++)
            {
                var icon = SelfCrossPromoUtils.GetImagePath(i);
                if (File.Exists(icon)) PromoFiles.Delete(Log, icon);
            }
            forceReplace = true;
        }
        else
        {
            if (logOn) Log.Info("SelfCrossPromo: First time file load");
            forceReplace = false;
        }
        PromoFiles.WriteWhole(Log, SelfCrossPromoUtils.GetSettingsFilePath(), System.Text.Encoding.UTF8.GetBytes(responseJson));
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
            if (!forceReplace && File.Exists(SelfCrossPromoUtils.GetImagePath(i))) continue;
            var download = new RoutineWithData(this, downloadImage(desc, i));
            yield return download.coroutine;
            if (download.result is not true) Log.Error("SelfCrossPromo: Failded to load image");
        }
        if (SplashLoadCrossPromotion) yield break;
        // An empty list leaves the window hidden and its buttons without handlers.
        if (desc.Items.Count > 0) Show(desc);
        if (!forceReplace && !_updatesChecked) checkForUpdates();
    }

    private void Show(CrossPromoDescriptor desc)
    {
        randomNumberofApps = Random.Range(0, desc.Items.Count);
        id = desc.Items[randomNumberofApps].Id;
        var sprite = SelfCrossPromoUtils.GetSprite(randomNumberofApps);
        if (PromoImage != null)
        {
            PromoImage.Sprite = sprite;
            // An icon that is missing or not a picture leaves the window hidden.
            PromoImage.GameObject.SetActive(sprite != null);
        }
        foreach (var button in new[] { PlayBtn, OkBtn })
        {
            if (button == null) continue;
            button.ClearHandlers();
            button.Bind(StorePageHandler, getBtnAction(id));
        }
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
        var request = PromoRequests.Picture(Services.Http, url);
        yield return request.Wait();
        if (!request.Ok)
        {
            Log.Info("SelfCrossPromo: icon download failed: " + request.Error);
            yield return false;
            yield break;
        }
        yield return PromoFiles.WriteWhole(Log, SelfCrossPromoUtils.GetImagePath(index), request.Value!);
    }

    private static IEnumerator Failed()
    {
        yield return false;
    }
}
