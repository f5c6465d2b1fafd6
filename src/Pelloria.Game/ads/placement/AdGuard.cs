namespace Pelloria.Game.Ads;

/// <summary>
/// Advert operations never break the game: an exception inside one is caught, and the engine's
/// error report logs and counts it, so scripts and the monkey see it.
/// </summary>
public static class AdGuard
{
    public const string Message = "function not set";

    public static void Run(Component source, Action operation) => source.Engine.Guard(source, Message, operation);

    /// <summary>The operation's answer, or the fallback when it raised.</summary>
    public static T Run<T>(Component source, Func<T> operation, T fallback)
    {
        try
        {
            return operation();
        }
        catch (Exception e)
        {
            Report(source, e);
            return fallback;
        }
    }

    private static void Report(Component source, Exception e) => source.Engine.ReportError(source, Message, e);
}
