namespace Pelloria.Desktop.Logging;

/// <summary>Log lines on the standard error stream.</summary>
public sealed class StderrLogSink : ILogSink
{
    public void Write(string line) => Console.Error.WriteLine(line);
}
