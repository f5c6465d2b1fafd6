using System.Collections;
using static Pelloria.Tests.Engine.AreaScene;

namespace Pelloria.Tests.Engine;

/// <summary>The per-frame passes (updates, physics steps and kept contacts, routines, delayed
/// calls, tweens) must not allocate once running, or every component costs garbage each frame.</summary>
public class FrameAllocationTests
{
    private sealed class Busy : Component
    {
        private static readonly WaitSeconds Short = new(0.05f);
        private readonly WaitUntil always = new(() => true);

        public int Stays { get; private set; }

        protected override void Start()
        {
            StartRoutine(EveryFrame());
            StartRoutine(Timed());
            InvokeRepeating(Tick, 0.1f, 0.1f);
            Tweens.LocalMoveX(Transform, 0.1f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        }

        protected override void OnTriggerStay(Area other) => Stays++;

        private void Tick() { }

        private IEnumerator EveryFrame()
        {
            while (true) yield return null;
        }

        private IEnumerator Timed()
        {
            while (true)
            {
                yield return Short;
                yield return always;
            }
        }
    }

    /// <summary>Hides the object named in its Start, as scene controllers hide their panels.</summary>
    private sealed class Hider : Component
    {
        protected override void Start() => Find("Panel")!.SetActive(false);
    }

    [Fact]
    public void A_running_frame_allocates_nothing()
    {
        var world = AreaScene.Start(s =>
        {
            s.CreateObject("Controller").AddComponent<Hider>();
            s.CreateObject("Panel").AddComponent<SpriteRenderer>();
            for (var i = 0; i < 4; i++)
            {
                var o = Place(s, $"Busy{i}", i * 0.1f, 0);
                Box(o, 1, 1);
                o.AddComponent<Busy>();
            }
        });
        world.PhysicsSteps(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.PhysicsSteps(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(world["Busy0"].GetComponent<Busy>()!.Stays > 0);
        Assert.Equal(0, world.Engine.ErrorCount);
        Assert.Equal(0L, allocated);

        // The panel hidden before its Start still starts once shown again.
        var panel = world.Engine.Scenes.Active!.Roots.Single(o => o.Name == "Panel");
        panel.SetActive(true);
        world.PhysicsSteps();
        Assert.True(panel.GetComponent<SpriteRenderer>()!.IsStarted);
    }
}
