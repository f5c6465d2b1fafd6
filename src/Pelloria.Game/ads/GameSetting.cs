using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>The distribution channel the publisher bridge picks its implementation by.</summary>
public enum ChannelType
{
    Android = 0,
    Ios = 1,
    WeiXin = 2,
    TiKTok = 3,
    NoAd = 4,
}

/// <summary>Whether the bridge reports to its analytics service.</summary>
public enum AnalyticsType
{
    NoAnalytics = 0,
    AnalyticsService = 1,
}

/// <summary>
/// The channel and analytics choice the bridge reads when it first needs its implementation.
/// The start-up scene fills them from the operator's settings (<see cref="FromSettings"/>); a
/// run without that scene gets the safe values: no adverts, no analytics.
/// </summary>
public sealed class GameSetting : SceneSingleton<GameSetting>
{
    public ChannelType appChannelType = ChannelType.NoAd;
    public AnalyticsType analyticsType = AnalyticsType.NoAnalytics;

    public bool IsAndroid() => appChannelType == ChannelType.Android;
    public bool IsIos() => appChannelType == ChannelType.Ios;
    public bool IsWeiXin() => appChannelType == ChannelType.WeiXin;
    public bool IsTiKTok() => appChannelType == ChannelType.TiKTok;
    public bool IsNoAd() => appChannelType == ChannelType.NoAd;
    public bool isAnalyticsService() => analyticsType == AnalyticsType.AnalyticsService;

    /// <summary>Takes the channel and analytics choice from the settings; a name that is not one of
    /// them is logged and gives the safe value.</summary>
    public void FromSettings(GameSettings settings)
    {
        appChannelType = Parse(settings.AdChannel, ChannelType.NoAd, "adChannel");
        analyticsType = Parse(settings.Analytics, AnalyticsType.NoAnalytics, "analytics");
    }

    private T Parse<T>(string text, T fallback, string key) where T : struct, Enum
    {
        if (Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value) && !int.TryParse(text, out _)) return value;
        Log.Error($"settings: '{key}' is not one of {string.Join(", ", Enum.GetNames<T>())}; {fallback} it is");
        return fallback;
    }
}
