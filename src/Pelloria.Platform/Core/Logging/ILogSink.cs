namespace Pelloria.Platform.Core.Logging;

/// <summary>A place where log lines go (stderr, a file, a test recorder).</summary>
public interface ILogSink
{
    void Write(string line);
}
