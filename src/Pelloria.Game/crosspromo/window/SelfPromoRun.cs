namespace Kilnpoint.SelfCrossPromo;

/// <summary>What the promo window keeps for the whole run: whether an update check was started.</summary>
internal sealed class SelfPromoRun
{
    public bool UpdatesChecked;
}
