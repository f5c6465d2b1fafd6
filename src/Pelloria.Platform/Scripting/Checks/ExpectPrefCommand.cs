/*
 * Reads a stored preference as text and passes or fails the script step by comparing it with the
 * wanted value; a null value stands for the absent test.
 */
using System.Globalization;

namespace Pelloria.Platform.Scripting.Checks;

/// <summary>expect-pref KEY OP VALUE: numbers compare as numbers, anything else as ordinal text;
/// VALUE "absent" (with = or !=) tests whether the key is stored.</summary>
internal sealed class ExpectPrefCommand(string key, CompareOp op, string opText, string? value) : ExpectCommand
{
    protected override string? Check(Engine engine)
    {
        var actual = PreferenceText.Read(engine.Services.Preferences, key);
        // With no value, Equal needs a missing key and NotEqual a stored one. With a value, a
        // missing key satisfies only NotEqual.
        var holds = value == null ? (op == CompareOp.Equal) == (actual == null)
            : actual == null ? op == CompareOp.NotEqual
            : Holds(Compare(actual, value));
        if (holds) return null;
        var shown = actual == null ? "it is absent" : $"it is {actual}";
        return $"expected pref {key} {opText} {value ?? "absent"} but {shown}";
    }

    /// <summary>
    /// Both sides must parse for a numeric compare: 10 exceeds 9 as a number but sorts before it as
    /// text.
    /// </summary>
    private static int Compare(string actual, string expected) =>
        TryNumber(actual, out var a) && TryNumber(expected, out var b) ? a.CompareTo(b) : string.CompareOrdinal(actual, expected);

    private static bool TryNumber(string s, out double d) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out d);

    private bool Holds(int order) => op switch
    {
        CompareOp.Equal => order == 0,
        CompareOp.NotEqual => order != 0,
        CompareOp.Less => order < 0,
        CompareOp.LessOrEqual => order <= 0,
        CompareOp.Greater => order > 0,
        _ => order >= 0,
    };
}
