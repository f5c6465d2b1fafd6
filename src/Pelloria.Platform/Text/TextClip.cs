namespace Pelloria.Platform.Text;

/// <summary>Outside text quoted back in a message is cut short: a megabyte word must not reach the terminal whole.</summary>
public static class TextClip
{
    public const int Longest = 40;

    /// <summary>The text, or its first characters and how long it was.</summary>
    public static string Short(string text) =>
        text.Length <= Longest ? text : $"{text[..Longest]}… ({text.Length} characters)";
}
