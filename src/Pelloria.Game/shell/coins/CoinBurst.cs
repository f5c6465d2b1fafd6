using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Coins;

/// <summary>A small burst of coins that pop out of the coin bar and fade, on every add or spend.</summary>
public sealed class CoinBurst : Component
{
    public Sprite? CoinSprite;
    public int Count = 7;
    public float Reach = 150f;
    public float Lifetime = 0.6f;
    /// <summary>Coins fly up when earned and drop when spent.</summary>
    public float Lift = 1f;

    public void Play()
    {
        // Calm: one coin that fades where it is.
        var calm = CalmMotion.On(Engine);
        for (var i = 0; i < (calm ? 1 : Count); i++)
        {
            var coin = SceneKit.Rect(Transform, "BurstCoin", Vector2.Zero, new Vector2(56, 56));
            var image = coin.GameObject.AddComponent<Image>();
            image.Sprite = CoinSprite ?? PlainSprites.Disc();
            image.RaycastTarget = false;
            var angle = Random.Range(0f, MathF.PI);
            var distance = Reach * Random.Range(0.6f, 1f);
            var end = new Vector3(MathF.Cos(angle) * distance, Lift * MathF.Sin(angle) * distance, 0);
            if (!calm) Tweens.LocalMove(coin.Transform, end, Lifetime).SetRealTime();
            Tweens.Fade(image, 0f, Lifetime).SetRealTime().OnComplete(() => Destroy(coin.GameObject));
        }
    }
}
