namespace Pelloria.Art;

/// <summary>One sprite per key: asking twice gives the same instance, built (not painted) on first ask.</summary>
internal sealed class SpriteCache
{
    private readonly Dictionary<string, Sprite> sprites = new();
    private readonly Lock gate = new();

    public Sprite Get(string key, Func<Sprite> build)
    {
        lock (gate)
        {
            if (!sprites.TryGetValue(key, out var sprite))
                sprites[key] = sprite = build();
            return sprite;
        }
    }

    public IReadOnlyList<Sprite> All()
    {
        lock (gate)
            return sprites.Values.ToList();
    }
}
