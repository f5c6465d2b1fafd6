using System.Collections.Concurrent;
using System.Reflection;
using Pelloria.Platform;

namespace Pelloria.Game.Ads;

/// <summary>
/// Result messages delivered by name: every component on the object that has a method of that
/// name without parameters gets it called, in component order. An object without a receiver
/// ignores the message.
/// </summary>
public static class AdMessages
{
    public const string RewardedVideoFailed = "RewardedVideoFailed";
    public const string VideoWatches = "VideoWatches";

    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Receivers = new();

    /// <summary>Returns how many components received the message.</summary>
    public static int Send(GameObject target, string message)
    {
        var received = 0;
        foreach (var component in target.GetComponents<Component>().ToArray())
        {
            var method = Receivers.GetOrAdd((component.GetType(), message), key => key.Item1.GetMethod(key.Item2, Methods, Type.EmptyTypes));
            if (method == null) continue;
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
            received++;
        }
        return received;
    }
}
