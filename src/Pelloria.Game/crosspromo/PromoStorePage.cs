using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>The store page of a promoted game, opened through the web-page opener (and so behind the parental gate).</summary>
public static class PromoStorePage
{
    /// <summary>The page address: the store prefix and the identifier; empty when no store is
    /// configured. The identifier is server text, so it is escaped and can only ever be the identifier.</summary>
    public static string Address(string prefix, string id) => prefix.Length == 0 ? "" : prefix + Uri.EscapeDataString(id);

    public static Action Opener(Engine engine, string id) => () => WebPages.Open(engine, Address(GameSetting.For(engine).StorePagePrefix, id));
}
