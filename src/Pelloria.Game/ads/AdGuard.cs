using Pelloria.Game.Photo;

namespace Pelloria.Game.Ads;

/// <summary>Advert operations never break the game: an exception inside one is dropped and reported to the empty hook.</summary>
public static class AdGuard
{
    public const string Message = "function not set";

    public static void Run(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception)
        {
            GeneralScript.SendExceptionEmail(Message);
        }
    }

    /// <summary>The operation's answer, or the fallback when it raised.</summary>
    public static T Run<T>(Func<T> operation, T fallback)
    {
        try
        {
            return operation();
        }
        catch (Exception)
        {
            GeneralScript.SendExceptionEmail(Message);
            return fallback;
        }
    }
}
