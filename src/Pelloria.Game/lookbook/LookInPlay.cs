using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.LookBook;

/// <summary>
/// The look brought back from the look book, for the rest of the run or until the selection
/// screen starts afresh: a fresh copy of the girl in any activity puts it on, and the salon
/// starts from its hair instead of the default.
/// </summary>
public sealed class LookInPlay
{
    public Look? Opened { get; set; }

    private static LookInPlay State => RunState.Of<LookInPlay>();

    /// <summary>True while a look from the look book is in play.</summary>
    public static bool Carried => Current != null;

    /// <summary>The look in play, if any.</summary>
    public static Look? Current => Engine.Current != null ? State.Opened : null;

    public static void Forget()
    {
        if (Engine.Current != null) State.Opened = null;
    }

    public static void Bring(Look look) => State.Opened = look;

    /// <summary>A scene's own copy of the girl puts on the look's make-up and outfit (her hair
    /// comes from the store, where the look put it).</summary>
    public static void PutOn(GameObject girl)
    {
        if (Current is not { } look) return;
        LookWear.PutOn(girl, look.Girl, look.Wear);
    }

    /// <summary>Logs whether the girl a scene shows wears the look in play, value by value.</summary>
    public static void Check(GameObject girl)
    {
        if (!Carried) return;
        var check = girl.Engine.CreateObject("LookCheck", null);
        check.AddComponent<LookCheck>().Girl = girl;
    }
}
