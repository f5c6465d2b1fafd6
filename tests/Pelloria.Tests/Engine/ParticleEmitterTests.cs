/*
 * Checks a particle emitter by running it inside a small test world and reading back its particle
 * count, positions, quads and playing state. A shared helper builds a scene with one emitter, lets
 * the test configure it, and steps once; the tests then advance time and compare counts with rate
 * and burst arithmetic. The emitter is kept in a field that the helper fills, so the helper has to
 * run before a test touches it.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine;

/// <summary>Emission, lifetimes, stopping and repeatability of the particle emitter.</summary>
public sealed class ParticleEmitterTests
{
    private ParticleEmitter emitter = null!;

    /// <summary>
    /// Rate is zeroed before setup runs, so a test sees just the particles it asks for and may
    /// still override the default. The step at the end lets bursts due at time 0 fire before the
    /// caller looks.
    /// </summary>
    private TestHost World(Action<ParticleEmitter> setup)
    {
        var world = TestHost.WithScene(scene =>
        {
            var o = scene.CreateObject("Sparkles");
            o.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
            emitter = o.AddComponent<ParticleEmitter>();
            emitter.Sprite = new Sprite("dot", new Texture("dot", 4, 4, new byte[64]), new Vector2(0.5f, 0.5f), 40f);
            emitter.Rate = 0f;
            setup(emitter);
        });
        world.Step();
        return world;
    }

    [Fact]
    public void Bursts_fire_at_their_times_in_every_cycle()
    {
        // The 10 s lifetime outlasts the test, so the count only grows: 12 at the start, 17 at
        // 0.55 s, and 29 at 1.05 s, when the second one-second cycle has repeated its first burst.
        var world = World(e =>
        {
            e.Bursts.Add(new ParticleBurst(0f, 12));
            e.Bursts.Add(new ParticleBurst(0.5f, 5));
            e.Duration = 1f;
            e.Lifetime = new FloatRange(10f, 10f);
        });
        Assert.Equal(12, emitter.ParticleCount);
        world.Seconds(0.45f);
        Assert.Equal(12, emitter.ParticleCount);
        world.Seconds(0.1f);
        Assert.Equal(17, emitter.ParticleCount);
        world.Seconds(0.5f);
        Assert.Equal(29, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_and_fade_on_the_way()
    {
        var world = World(e =>
        {
            e.Bursts.Add(new ParticleBurst(0f, 5));
            e.Lifetime = new FloatRange(0.5f, 0.5f);
            e.Loop = false;
            e.Duration = 0.2f;
        });
        var start = emitter.Quads().Select(q => q.Color.A).ToArray();
        world.Seconds(0.25f);
        var half = emitter.Quads().Select(q => q.Color.A).ToArray();
        Assert.Equal(5, half.Length);
        Assert.All(half.Zip(start), p => Assert.True(p.First < p.Second));

        // That makes 0.55 s in total, past the 0.5 s lifetime. With looping off and the 0.2 s
        // duration over, nothing is left to play.
        world.Seconds(0.3f);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Stop_ends_emission_but_live_particles_finish()
    {
        var world = World(e =>
        {
            e.Rate = 100f;
            e.Lifetime = new FloatRange(0.5f, 1f);
        });
        world.Seconds(0.5f);
        var live = emitter.ParticleCount;
        // A rate of 100 over half a second gives about 50, and the shortest lifetime of 0.5 s
        // means hardly any can have died yet.
        Assert.InRange(live, 45, 55);

        emitter.Stop();
        world.Step();
        Assert.False(emitter.IsEmitting);
        Assert.True(emitter.IsPlaying);
        Assert.InRange(emitter.ParticleCount, 1, live);

        world.Seconds(1f);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Takes the test instance as a parameter because the emitter field belongs to the
        // instance; the second run uses a new one, so the two worlds share nothing.
        static Vector2[] Run(ParticleEmitterTests t)
        {
            var world = t.World(e =>
            {
                e.Rate = 30f;
                e.Spread = 360f;
                e.ShapeRadius = 0.5f;
                e.Gravity = 3f;
                e.Bursts.Add(new ParticleBurst(0.1f, 10));
            });
            world.Seconds(0.5f);
            return t.emitter.ParticlePositions().ToArray();
        }

        var first = Run(this);
        var second = Run(new ParticleEmitterTests());
        Assert.True(first.Length > 10);
        Assert.Equal(first, second);
        // Without this check, particles all sitting on one point would make the comparison above
        // pass for nothing.
        Assert.True(first.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 4f)]
    public void World_space_particles_stay_behind_when_the_emitter_moves(bool worldSpace, float expectedX)
    {
        // With zero speed only the emitter's move can change X: it starts at 1 and shifts by 3, so
        // world-space particles stay at 1 and local ones are carried to 4.
        var world = World(e =>
        {
            e.SimulateInWorldSpace = worldSpace;
            e.StartSpeed = 0f;
            e.Lifetime = 5f;
        });
        emitter.Emit(3);
        emitter.Transform.LocalPosition += new Vector3(3f, 0f, 0f);
        world.Step();
        Assert.All(emitter.ParticlePositions(), p => Assert.Equal(expectedX, p.X, 4));
    }

    [Fact]
    public void Emission_is_capped_and_the_draw_list_gets_one_quad_a_particle()
    {
        var world = World(e => e.Lifetime = 5f);
        emitter.Emit(800);
        Assert.Equal(emitter.MaxParticles, emitter.ParticleCount);
        var quads = emitter.Quads().ToArray();
        Assert.Equal(emitter.ParticleCount, quads.Length);
        // The dot is 0.1 units wide, so a 0.2-0.3 unit particle scales it by 2 to 3.
        Assert.All(quads, q => Assert.InRange(q.LocalToWorld.M11 * q.LocalToWorld.M11 + q.LocalToWorld.M12 * q.LocalToWorld.M12, 3.9f, 9.1f));
        world.Step();
    }

    [Fact]
    public void Disabling_clears_and_enabling_plays_again()
    {
        var world = World(e => e.Rate = 60f);
        world.Seconds(0.2f);
        emitter.Enabled = false;
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
        emitter.Enabled = true;
        world.Seconds(0.2f);
        Assert.True(emitter.IsEmitting);
        Assert.True(emitter.ParticleCount > 0);
    }
}
