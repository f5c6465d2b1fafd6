namespace Kilnpoint.SelfCrossPromo;

/// <summary>How a downloaded descriptor goes into the log: whole when short, cut when long.</summary>
public static class PromoLog
{
    public const int MaxChars = 2000;

    public static string Body(string body) =>
        body.Length <= MaxChars ? body : body[..MaxChars] + $"... ({body.Length} characters)";
}
