namespace Pelloria.Game.Ads;

/// <summary>
/// Result messages delivered by name to the video requesters on an object, in component order.
/// An object without a requester, or a message nobody answers, is ignored.
/// </summary>
public static class AdMessages
{
    public const string RewardedVideoFailed = "RewardedVideoFailed";
    public const string VideoWatches = "VideoWatches";

    private static readonly Dictionary<string, Action<RewardVideoAdCaller_CB>> Receivers = new()
    {
        [RewardedVideoFailed] = caller => caller.RewardedVideoFailed(),
        [VideoWatches] = caller => caller.VideoWatches(),
    };

    /// <summary>Returns how many components received the message.</summary>
    public static int Send(GameObject target, string message)
    {
        if (!Receivers.TryGetValue(message, out var receive)) return 0;
        var received = 0;
        foreach (var caller in target.GetComponents<RewardVideoAdCaller_CB>().ToArray())
        {
            receive(caller);
            received++;
        }
        return received;
    }
}
