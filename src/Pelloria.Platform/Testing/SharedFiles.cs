namespace Pelloria.Platform.Testing;

/// <summary>One call to the share sheet.</summary>
public sealed record SharedFiles(IReadOnlyList<string> Files, string Text, string Subject = "");
