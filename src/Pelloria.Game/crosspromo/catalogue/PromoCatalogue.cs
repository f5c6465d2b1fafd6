using System.Collections;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// A descriptor parsed (and a cached one read) on a worker, so even the largest catalogue the
/// size limit lets through never holds up a frame.
/// </summary>
public sealed class PromoCatalogue
{
    private readonly PromoRequest<CrossPromoDescriptor?> work;

    private PromoCatalogue(PromoWorkers workers, Func<Action<string>, string?> text, string ownId) =>
        work = PromoRequest<CrossPromoDescriptor?>.OnWorker(workers, note => text(note) is { } t ? CrossPromoDescriptor.Parse(t, ownId) : null);

    /// <summary>Parses downloaded text.</summary>
    public static PromoCatalogue Parse(PromoWorkers workers, string text, string ownId) => new(workers, _ => text, ownId);

    /// <summary>Reads and parses the cached file at the path; no descriptor when it is missing or refused.</summary>
    public static PromoCatalogue ReadCached(PromoWorkers workers, string path, string ownId) => new(workers, note => PromoFiles.ReadText(path, note), ownId);

    /// <summary>The descriptor, or null while it is read, when there is none, or when it did not parse.</summary>
    public CrossPromoDescriptor? Descriptor => work.Value;

    /// <summary>Yields frames until the descriptor is ready, then logs the reading's notes and, for
    /// text that is not a descriptor, the error line followed by the reason.</summary>
    public IEnumerator Wait(Log log, string errorLine)
    {
        yield return work.Wait(log);
        if (!work.Ok) log.Error(errorLine + " " + work.Error);
        else if (work.Value is { LeftOut: > 0 } desc)
            log.Info($"cross-promo: the catalogue lists {desc.ListedCount + desc.LeftOut} games; only the first {CrossPromoDescriptor.MaxEntries} are read");
    }
}
