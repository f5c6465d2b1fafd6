namespace Pelloria.Platform.Services.Network;

/// <summary>
/// Hands a picture or a folder to the desktop's opener; where none can be started, a notice
/// says which folder the pictures are in, so a parent's press never comes to nothing.
/// </summary>
public sealed class OpenOrSay
{
    private readonly Func<string, bool> start;
    private readonly IToasts toasts;
    private readonly Action<string> log;

    /// <summary>start hands one target to the opener and says whether it could be started.</summary>
    public OpenOrSay(Func<string, bool> start, IToasts toasts, Action<string> log)
    {
        this.start = start;
        this.toasts = toasts;
        this.log = log;
    }

    /// <summary>The notice shown in place of an opener: the folder's full path on a line of its own.</summary>
    public static string Notice(string folder) => $"No program on this computer can open it.\nThe pictures are in\n{folder}";

    /// <summary>Opens the target (the folder itself, or a picture in it); false when the notice was shown instead.</summary>
    public bool Open(string target, string folder)
    {
        if (start(target)) return true;
        log("no desktop opener: the folder's path is shown instead");
        toasts.Show(Notice(folder));
        return false;
    }
}
