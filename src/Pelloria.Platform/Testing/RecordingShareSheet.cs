/*
 * Logs both forms of share call in one list, in call order, copying the file list so that later
 * changes by the caller do not reach the record.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Keeps every share request.</summary>
public sealed class RecordingShareSheet : IShareSheet
{
    private readonly List<SharedFiles> shares = new();

    public IReadOnlyList<SharedFiles> Shares => shares;

    public void Share(IReadOnlyList<string> files, string text) => shares.Add(new SharedFiles(files.ToArray(), text));

    public void Share(IReadOnlyList<string> files, string text, string subject) => shares.Add(new SharedFiles(files.ToArray(), text, subject));
}
