namespace Pelloria.Platform.Scripting.Checks;

/// <summary>expect-log TEXT: some log line written so far contains TEXT.</summary>
internal sealed class ExpectLogCommand(string text) : ExpectCommand
{
    protected override string? Check(Engine engine) =>
        engine.Log.Contains(text) ? null : $"expected a log line containing \"{text}\" but none was written";
}
