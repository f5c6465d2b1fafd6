using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.HairSalon;

/// <summary>What the child sees of every girl's eyes after the tools that leave the hair hanging:
/// no strand, accent strands included, is drawn over the middle of either eye.</summary>
public sealed class EyesClearTests
{
    // Across the face at eye height and at mouth height, in world units.
    private const float EyeHeight = 1.05f;
    private const float MouthHeight = 0f;

    // The eye band picture spans 360 x 210 figure pixels; the eyes sit 88 px either side of its
    // middle, 130 px below its top. Each eye is checked at its middle and across its iris.
    private static readonly Vector2[] EyePoints =
        [.. new[] { -88f, 88f }.SelectMany(x => new[] { x - 24f, x, x + 24f }).Select(x => new Vector2(0.5f + x / 360f, 1f - 130f / 210f))];

    public static TheoryData<int, string> Cases()
    {
        var data = new TheoryData<int, string>();
        foreach (var girl in Enumerable.Range(0, GirlCatalog.Count))
            foreach (var tool in new[] { "Scissor_Click", "Trim_Click", "Grower_Click", "Curl_Click", "Curl2_Click", "Straight_Click", "Color_Click(4)", "Shower_Click" })
                data.Add(girl, tool);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void After_the_tool_sweeps_the_face_and_the_hair_both_eyes_still_show(int girl, string tool)
    {
        var host = Salon(girl);
        Assert.Empty(Covering(host));
        host.Pick(tool);
        // At eye and mouth height across the face, then over the fringe and both sides, as a child scrubs.
        Sweep(host, [new(-2.6f, EyeHeight), new(2.6f, EyeHeight)]);
        Sweep(host, [new(-2.6f, MouthHeight), new(2.6f, MouthHeight)]);
        Sweep(host, [new(-1.2f, 2.4f), new(1.2f, 2.4f), new(-1.0f, 1.9f), new(1.0f, 1.9f)]);
        Sweep(host, [new(-2.3f, 1.6f), new(-1.6f, -1.4f), new(2.3f, 1.6f), new(1.6f, -1.4f)]);
        host.Seconds(1f);
        Assert.Empty(Covering(host));
    }

    private static TestHost Salon(int girl)
    {
        var services = FakeServices.Create();
        foreach (var key in SalonVisit.Locks) services.Preferences.SetInt(key, 1);
        for (var g = 1; g < GirlCatalog.Count; g++) services.Preferences.SetInt(GirlCard.LockPrefix + g, 1);
        var host = TestHost.Game(services);
        host.ToCharacterSelection();
        // The bought girls' locks come off in the choice's set-up, a moment after it opens.
        host.Seconds(0.3f);
        host.PressButton($"SelectionObj.CharClick({girl})");
        host.UntilScene(SceneNames.SceneSelections);
        host.EnterSalon();
        return host;
    }

    private static void Sweep(TestHost host, Vector2[] world) =>
        host.Path(world.Select(p => host.PointOf(p.X, p.Y)).ToArray(), 1f);

    /// <summary>The hair pictures drawn over the middle of an eye, by texture name.</summary>
    private static string[] Covering(TestHost host)
    {
        var camera = host.Engine.AllActive<Camera>().Where(c => c.Viewport == new RectF(0, 0, 1, 1)).OrderBy(c => c.Depth).First();
        var band = host.Engine.Find("EyesSp")!;
        var eyes = EyePoints.Select(p => camera.WorldToScreen(At(band, p))).ToArray();
        return host.Engine.Draw().Commands.OfType<MeshCommand>()
            .Where(c => c.Clip == null && c.Texture != null && IsHair(c.Texture.Name))
            .Where(c => eyes.Any(e => Covers(c, e)))
            .Select(c => c.Texture!.Name)
            .ToArray();
    }

    private static bool IsHair(string texture) =>
        HairArt.Styles.Any(s => texture.StartsWith(s, StringComparison.Ordinal)) || texture.StartsWith("Streak", StringComparison.Ordinal);

    /// <summary>A point of the object's picture, (0, 0) its lower left and (1, 1) its upper right, in the world.</summary>
    private static Vector3 At(GameObject o, Vector2 share)
    {
        var sprite = o.GetComponent<SpriteRenderer>()!.Sprite!;
        return o.Transform.TransformPoint(new Vector3((share - sprite.Pivot) * sprite.Size, 0f));
    }

    /// <summary>True when the command paints the point with hair (not just its picture's clear margin).</summary>
    private static bool Covers(MeshCommand c, Vector2 p)
    {
        for (var i = 0; i + 2 < c.Positions.Length; i += 3)
            if (Weights(c.Positions[i], c.Positions[i + 1], c.Positions[i + 2], p) is { } w
                && Alpha(c.Texture!, c.Uvs[i] * w.X + c.Uvs[i + 1] * w.Y + c.Uvs[i + 2] * w.Z) >= 128)
                return true;
        return false;
    }

    /// <summary>The point's barycentric weights in the triangle, or null outside it.</summary>
    private static Vector3? Weights(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        var d = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
        if (MathF.Abs(d) < 1e-6f) return null;
        var wa = ((b.Y - c.Y) * (p.X - c.X) + (c.X - b.X) * (p.Y - c.Y)) / d;
        var wb = ((c.Y - a.Y) * (p.X - c.X) + (a.X - c.X) * (p.Y - c.Y)) / d;
        var wc = 1f - wa - wb;
        return wa >= 0f && wb >= 0f && wc >= 0f ? new Vector3(wa, wb, wc) : null;
    }

    private static int Alpha(Texture t, Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * t.Width), 0, t.Width - 1);
        var y = Math.Clamp((int)(uv.Y * t.Height), 0, t.Height - 1);
        return t.Pixels[(y * t.Width + x) * 4 + 3];
    }
}
