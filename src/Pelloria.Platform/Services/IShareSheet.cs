namespace Pelloria.Platform.Services;

/// <summary>Hands files to the user's share sheet.</summary>
public interface IShareSheet
{
    void Share(IReadOnlyList<string> files, string text);
}
