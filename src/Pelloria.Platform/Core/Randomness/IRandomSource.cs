namespace Pelloria.Platform.Core.Randomness;

/// <summary>The random source of the game, injected so runs can be repeated.</summary>
public interface IRandomSource
{
    /// <summary>An integer from min up to, not including, max (min when the range is empty).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float uniformly between min and max.</summary>
    float Range(float min, float max);

    /// <summary>A float from 0 to 1.</summary>
    float Value { get; }
}
