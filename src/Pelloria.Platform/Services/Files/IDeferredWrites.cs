namespace Pelloria.Platform.Services.Files;

/// <summary>A store that gathers changes and writes them once at the end of a frame.</summary>
public interface IDeferredWrites
{
    /// <summary>True when changes have not been written yet.</summary>
    bool IsDirty { get; }

    /// <summary>Called by the host at the end of every frame; writes only when there are changes.</summary>
    void SaveIfDirty();
}
