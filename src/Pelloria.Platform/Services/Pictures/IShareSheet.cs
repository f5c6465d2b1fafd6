namespace Pelloria.Platform.Services.Pictures;

/// <summary>Hands files to the user's share sheet.</summary>
public interface IShareSheet
{
    void Share(IReadOnlyList<string> files, string text);

    /// <summary>The same with a subject line, for the sheets that have one (a sheet without one drops it).</summary>
    void Share(IReadOnlyList<string> files, string text, string subject) => Share(files, text);
}
