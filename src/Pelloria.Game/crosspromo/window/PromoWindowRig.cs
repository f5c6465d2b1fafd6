namespace Kilnpoint.SelfCrossPromo;

/// <summary>What the promo window's builder made for it: the game's icon (a tap opens its page)
/// and the play button under it.</summary>
public sealed record PromoWindowRig(Image PromoImage, Button OkBtn, Button PlayBtn);
