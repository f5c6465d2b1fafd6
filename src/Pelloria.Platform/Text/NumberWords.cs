namespace Pelloria.Platform.Text;

/// <summary>Whole numbers from 0 to 99 written in English words ("forty-seven"), both ways.</summary>
public static class NumberWords
{
    private static readonly string[] Small =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten",
        "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    private static readonly string[] Tens = ["", "", "twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety"];

    /// <summary>The number in words; throws outside 0 to 99.</summary>
    public static string Say(int n)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(n);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(n, 99);
        if (n < Small.Length) return Small[n];
        return n % 10 == 0 ? Tens[n / 10] : Tens[n / 10] + "-" + Small[n % 10];
    }

    /// <summary>The number the words name (any case, hyphen or space between the two words), or null.</summary>
    public static int? Read(string? words)
    {
        var text = (words ?? "").Trim().ToLowerInvariant().Replace(' ', '-');
        for (var n = 0; n <= 99; n++)
            if (Say(n) == text) return n;
        return null;
    }
}
