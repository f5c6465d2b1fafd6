/*
 * Builds a small promo site in memory, keyed by request path with a content type and body for each
 * entry. Files paints an icon and a banner for each index below PromoArt.Count, then adds two JSON
 * descriptors that differ only in which picture set their links name. Links are root followed by
 * the picture name, while the keys start with a slash, so root must end in a slash for a link's
 * path to match its key.
 */
using System.Text;
using System.Text.Json;
using Pelloria.Art;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.PromoDemo;

/// <summary>The files of the demo catalogue: both descriptors, listing three pretend games and
/// this game itself (which the game leaves out), an icon and a banner picture per game.</summary>
public static class PromoDemoSite
{
    public const string SelfDescriptor = "/self-promo.json";
    public const string PanelDescriptor = "/panel-promo.json";
    private const int IconSide = 256;
    private const int BannerWidth = 512;
    private const int BannerHeight = 256;

    public static Dictionary<string, (string Type, byte[] Body)> Files(IImageCodec codec, string ownId, string root)
    {
        // Ordinal comparison makes the paths case-sensitive.
        var files = new Dictionary<string, (string, byte[])>(StringComparer.Ordinal);
        for (var i = 0; i < PromoArt.Count; i++)
        {
            files[$"/icon-{i}.png"] = ("image/png", Png(codec, i, IconSide, IconSide));
            files[$"/banner-{i}.png"] = ("image/png", Png(codec, i, BannerWidth, BannerHeight));
        }
        files[SelfDescriptor] = ("application/json", Descriptor(ownId, root, "icon"));
        files[PanelDescriptor] = ("application/json", Descriptor(ownId, root, "banner"));
        return files;
    }

    private static byte[] Png(IImageCodec codec, int game, int width, int height) =>
        codec.EncodePng(new CapturedImage(width, height, PromoArt.Picture(game, width, height)));

    private static byte[] Descriptor(string ownId, string root, string picture)
    {
        // The query is lazy and runs once, during serialisation; the ownId entry comes last, with
        // an empty picture link.
        var apps = Enumerable.Range(0, PromoArt.Count)
            .Select(i => new Dictionary<string, string>
            {
                ["AppTitle"] = PromoArt.Name(i),
                ["IconUrl"] = $"{root}{picture}-{i}.png",
                ["Id"] = $"example.pelloria.demo{i}",
            })
            .Append(new Dictionary<string, string> { ["AppTitle"] = "Pelloria Salon", ["IconUrl"] = "", ["Id"] = ownId });
        // Values typed as object are serialised by their runtime type, so apps becomes a JSON
        // array.
        var document = new Dictionary<string, object> { ["Version"] = 1, ["AppsList-Android"] = apps };
        return Encoding.UTF8.GetBytes(JsonSerializer.Serialize(document));
    }
}
