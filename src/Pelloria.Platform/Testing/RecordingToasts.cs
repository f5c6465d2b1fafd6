/*
 * Appends each toast's text to a list in call order, repeats included, and displays nothing.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Keeps every toast text shown.</summary>
public sealed class RecordingToasts : IToasts
{
    private readonly List<string> shown = new();

    public IReadOnlyList<string> Shown => shown;

    public void Show(string text) => shown.Add(text);
}
