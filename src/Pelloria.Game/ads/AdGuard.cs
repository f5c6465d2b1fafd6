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
}
