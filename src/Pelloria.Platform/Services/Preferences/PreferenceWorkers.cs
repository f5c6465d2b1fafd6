namespace Pelloria.Platform.Services.Preferences;

/// <summary>Where the preference store's writes run: on the thread pool in the game, at once in tests.</summary>
public static class PreferenceWorkers
{
    public static readonly Func<Action, Task> Background = write => Task.Run(write);

    public static readonly Func<Action, Task> Inline = write =>
    {
        write();
        return Task.CompletedTask;
    };
}
