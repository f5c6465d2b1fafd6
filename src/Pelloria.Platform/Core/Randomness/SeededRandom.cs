/*
 * Draws every value from one seeded generator, so a run repeats only if its calls keep their
 * order.
 */
namespace Pelloria.Platform.Core.Randomness;

/// <summary>A repeatable random source.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);

    /// <summary>
    /// An empty range such as (3, 3) gives 3 without advancing the sequence.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public float Value => (float)random.NextDouble();
}
