using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>The store page of a promoted game, opened through the web-page opener.</summary>
public static class PromoStorePage
{
    /// <summary>The page address: the configured prefix and the identifier. The identifier is
    /// server text, so it is escaped and can only ever be the identifier.</summary>
    public static string Address(string id) => GameSettings.Current.StorePagePrefix + Uri.EscapeDataString(id);

    public static Action Opener(Engine engine, string id) => () => WebPages.Open(engine, Address(id));
}
