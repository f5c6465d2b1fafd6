namespace Pelloria.Game.Ads;

/// <summary>Where the advert components drop the messages of exceptions they catch.</summary>
public static class GeneralScript
{
    /// <summary>Intentionally empty: nothing is sent anywhere.</summary>
    public static void SendExceptionEmail(string message)
    {
        _ = message;
    }
}
