using Pelloria.Platform;

namespace Pelloria.Game.CrossPromo;

/// <summary>The rotating promo panel; a loading screen may carry one.</summary>
public sealed class GifCrossPromotionHandler_CB : Component
{
}
