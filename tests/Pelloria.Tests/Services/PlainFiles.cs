using System.Diagnostics;

namespace Pelloria.Tests.Services;

/// <summary>Things at a path that are not plain files, and a bounded wait for code that might hang on them.</summary>
internal static class PlainFiles
{
    /// <summary>Makes a FIFO at the path (nobody ever writes to it).</summary>
    public static void Fifo(string path)
    {
        using var make = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }

    /// <summary>The result of work that must not hang; fails (rather than hanging the run) after a minute.</summary>
    public static T WithinAMinute<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Assert.True(task.Wait(TimeSpan.FromMinutes(1)), "still waiting after a minute: it hangs");
        return task.Result;
    }
}
