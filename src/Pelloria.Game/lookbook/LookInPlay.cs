namespace Pelloria.Game.LookBook;

/// <summary>
/// The look brought back from the look book, for the rest of the run or until the selection
/// screen starts afresh: a fresh copy of the girl in any activity puts it on, and the salon
/// starts from its hair instead of the default. An engine's run state.
/// </summary>
public sealed class LookInPlay
{
    public Look? Opened { get; set; }

    /// <summary>The engine's look in play.</summary>
    public static LookInPlay Of(Engine engine) => engine.RunState<LookInPlay>();

    /// <summary>True while a look from the look book is in play in this engine's run.</summary>
    public static bool Carried(Engine engine) => Of(engine).Opened != null;

    /// <summary>A scene's own copy of the girl puts on the look's make-up and outfit (her hair
    /// comes from the store, where the look put it).</summary>
    public static void PutOn(GameObject girl)
    {
        if (Of(girl.Engine).Opened is not { } look) return;
        LookWear.PutOn(girl, look.Girl, look.Wear);
    }

    /// <summary>Logs whether the girl a scene shows wears the look in play, value by value.</summary>
    public static void Check(GameObject girl)
    {
        if (Of(girl.Engine).Opened == null) return;
        var check = girl.Engine.CreateObject("LookCheck", null);
        check.AddComponent<LookCheck>().Girl = girl;
    }
}
