/*
 * Each download is handed to the workers as soon as its request is made, and an empty address
 * gives a request already done with an error, so callers wait, then check Ok.
 */
using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>The two kinds of promo download and their size limits.</summary>
public static class PromoRequests
{
    public const long DescriptorMaxBytes = 256 * 1024;
    public const long PictureMaxBytes = 4L * 1024 * 1024;

    public static PromoRequest<string> Descriptor(PromoWorkers workers, IHttp http, string url) => new(workers, url, u => http.GetTextAsync(u, DescriptorMaxBytes));

    public static PromoRequest<byte[]> Picture(PromoWorkers workers, IHttp http, string url) => new(workers, url, u => http.GetBytesAsync(u, PictureMaxBytes));
}
