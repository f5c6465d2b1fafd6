namespace Pelloria.Game.Photo;

/// <summary>The log listener of <see cref="GeneralScript"/>; it takes no action, as nothing is sent anywhere.</summary>
public sealed class ExceptionListener : ILogSink
{
    public void Write(string line) => _ = line;
}
