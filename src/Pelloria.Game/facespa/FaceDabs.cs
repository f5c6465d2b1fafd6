namespace Pelloria.Game.FaceSpa;

/// <summary>
/// A face layer laid on in daubs: daub k shows once face target k has been passed over, so the
/// foam and the mask appear where the tool went. The layer's own colour (faded by the rinse)
/// is the alpha of every daub.
/// </summary>
public sealed class FaceDabs : Component
{
    public GameObject[] Targets = [];
    public SpriteRenderer[] Dabs = [];

    private SpriteRenderer? layer;

    protected override void Awake() => layer = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        var alpha = layer?.Color.A ?? 1f;
        for (var k = 0; k < Dabs.Length && k < Targets.Length; k++)
        {
            var shown = !Targets[k].ActiveSelf;
            var dab = Dabs[k];
            if (dab.GameObject.ActiveSelf != shown) dab.GameObject.SetActive(shown);
            if (dab.Color.A != alpha) dab.Color = Color.White.WithAlpha(alpha);
        }
    }
}
