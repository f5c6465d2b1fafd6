using System.Numerics;
using Pelloria.Game.Hair;

namespace Pelloria.Tests.HairSalon;

/// <summary>A busy salon frame (foam over the head, the dryer held over the strands through the
/// pointer, the frame drawn) makes no garbage once running, or a long session collects all the time.</summary>
public class BusySalonFrameTests
{
    private static readonly Vector2[] Foamed = [new(-2, 1), new(-1.6f, -2), new(-2.2f, 1), new(-1.8f, -2), new(2, 1), new(1.6f, -2), new(2.2f, 1), new(1.8f, -2)];
    private static readonly Vector2[] Blown = [new(0, 0.5f), new(-0.6f, 0), new(0.6f, 0), new(0, 0.5f)];

    [Fact]
    public void A_busy_salon_frame_with_its_drawing_allocates_nothing()
    {
        var host = SalonVisit.Open();
        host.Pick("Shampoo_Click");
        host.Path(Foamed.Select(p => host.PointOf(p.X, p.Y)).ToArray(), seconds: 6f);
        var foam = host.Salon().BubbleList.Count;
        host.Pick("Blower_Click");
        host.Press(host.PointOf(Blown[0].X, Blown[0].Y));
        // The held dryer's round, one frame each, made before measuring so the driver allocates nothing.
        var round = Round(host, Blown, frames: 90);
        // Learnt as a window learns them when it paints the strands, so the bent strands are cut to their paint.
        foreach (var renderer in host.Engine.AllActive<SpriteRenderer>().Where(r => r.Bend != null)) _ = renderer.Sprite!.Texture.Shape;
        host.DrawFrames = true;
        for (var i = 0; i < 3; i++) Play(host, round);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(host, round);
        Play(host, round);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(foam > 100, $"only {foam} bubbles: the salon is not busy");
        Assert.True(host.Salon().Blower_bool);
        Assert.Equal(0, host.Engine.ErrorCount);
        Assert.Equal(0L, allocated);
    }

    private static InputFrame[] Round(TestHost host, Vector2[] corners, int frames) =>
        Enumerable.Range(0, frames).Select(f =>
        {
            var along = f * (corners.Length - 1f) / frames;
            var leg = (int)along;
            var at = Vector2.Lerp(corners[leg], corners[leg + 1], along - leg);
            return new InputFrame { PointerPosition = host.PointOf(at.X, at.Y), PointerHeld = true };
        }).ToArray();

    private static void Play(TestHost host, InputFrame[] frames)
    {
        foreach (var frame in frames) host.Read(frame);
    }
}
