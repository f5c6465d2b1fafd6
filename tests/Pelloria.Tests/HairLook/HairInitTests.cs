/*
 * Checks what the strand look does in the make-up scene, where it restores a stored look, and in
 * the salon, where it puts a default look and stores it on leaving. LookStrand builds the strands
 * and fills the preferences under keys that begin with parent name plus strand name. The strand's
 * own scene values, the component's defaults and the stored values all differ, so an assertion
 * shows which source was applied.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.HairLook;

/// <summary>The strand look on small scenes of the names that decide what it does.</summary>
public sealed class HairInitTests
{
    private static readonly Sprite[] Curl2 = [.. ArtKit.Shared.Hair.StyleSprites(HairArt.Curl2)];

    /// <summary>
    /// The first delegate fills the preferences and the second builds the scene. The scene's name
    /// matters, because the look restores stored values under this one.
    /// </summary>
    private static TestHost MakeUp(Action<Platform.Core.Engine> stored, Action<Scene> build) =>
        TestHost.WithScene(SceneNames.MakeUp, build, stored);

    [Fact]
    public void Stored_look_comes_back_and_an_unknown_style_only_colours()
    {
        var host = MakeUp(e =>
        {
            // Strand S under parent P reads keys that start with PS, and U reads those with PU;
            // the strand Never gets no keys at all.
            LookStrand.Store(e.Services.Preferences, "PS", 0.3f, 1.7f, 200f, 1.3f, 13, 77, HairArt.Curl2);
            LookStrand.Store(e.Services.Preferences, "PU", 0.3f, 1.7f, 200f, 1.3f, 16, 77, "Wavy");
        }, scene =>
        {
            LookStrand.Add(scene, "P", "S");
            LookStrand.Add(scene, "P", "U");
            LookStrand.Add(scene, "P", "Never");
        });
        host.Step();

        var s = host["S"];
        Assert.Equal(new Vector3(0.3f, 1.7f, 0f), s.Transform.LocalPosition);
        Assert.Equal(200f, s.Transform.LocalAngle, 3);
        Assert.Equal(1.3f, s.Transform.LocalScale.Y);
        Assert.Equal(77, s.Picture().SortingOrder);
        // Colour 13 selects sprite 3 of the style, ten less than the colour, and the same 13
        // becomes the strand's layer.
        Assert.Same(Curl2[3], s.Picture().Sprite);
        Assert.Equal(13, s.Layer);

        var u = host["U"];
        // Wavy is no known style, so colour 16 still reaches the layer while the picture keeps its
        // scene sprite.
        Assert.Equal(16, u.Layer);
        Assert.Same(LookStrand.SceneSprite, u.Picture().Sprite);

        var never = host["Never"];
        Assert.Equal(LookStrand.ScenePosition, never.Transform.LocalPosition);
        Assert.Equal(LookStrand.SceneLength, never.Transform.LocalScale.Y);
        Assert.Equal(LookStrand.SceneLayer, never.Layer);
        Assert.Same(LookStrand.SceneSprite, never.Picture().Sprite);
    }

    /// <summary>
    /// A row replaces one key of a valid look: numbers that are not finite or far too large, a zero
    /// or negative length, text where a number belongs, colours 9 and 19, and an extreme sort
    /// order.
    /// </summary>
    public static TheoryData<string, object> BadValues => new()
    {
        { HairLookKeys.PosX, float.NaN },
        { HairLookKeys.PosY, float.PositiveInfinity },
        { HairLookKeys.PosY, 1e30f },
        { HairLookKeys.RotZ, float.NegativeInfinity },
        { HairLookKeys.ScaleY, 0f },
        { HairLookKeys.ScaleY, -0.5f },
        { HairLookKeys.ScaleY, 1e30f },
        { HairLookKeys.ScaleY, "long" },
        { HairLookKeys.Color, 9 },
        { HairLookKeys.Color, 19 },
        { HairLookKeys.SortOrder, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_stored_value_keeps_the_scene_look_and_logs_once(string suffix, object value)
    {
        var host = MakeUp(e =>
        {
            var prefs = e.Services.Preferences;
            LookStrand.Store(prefs, "PS", 0.3f, 1.7f, 200f, 1.3f, 13, 77, HairArt.Curl2);
            // Removed first, so that the bad value is the one left under the key even when its
            // type differs, as with the text length.
            prefs.DeleteKey("PS" + suffix);
            switch (value)
            {
                case float f: prefs.SetFloat("PS" + suffix, f); break;
                case int i: prefs.SetInt("PS" + suffix, i); break;
                case string t: prefs.SetString("PS" + suffix, t); break;
            }
        }, scene => LookStrand.Add(scene, "P", "S"));
        // Three frames, so that an error repeated on later frames would break the single-line
        // check.
        host.Step(3);

        var s = host["S"];
        // One bad value rejects the whole look: the other values are valid, yet position, length,
        // angle, layer, order and sprite all stay as the scene had them.
        Assert.Equal(LookStrand.ScenePosition, s.Transform.LocalPosition);
        Assert.Equal(LookStrand.SceneLength, s.Transform.LocalScale.Y);
        Assert.Equal(LookStrand.SceneAngle, s.Transform.LocalAngle, 3);
        Assert.Equal(LookStrand.SceneLayer, s.Layer);
        Assert.Equal(40, s.Picture().SortingOrder);
        Assert.Same(LookStrand.SceneSprite, s.Picture().Sprite);
        Assert.Single(host.Engine.Log.Lines, l => l.StartsWith("error: hair look of S", StringComparison.Ordinal) && l.Contains("PS" + suffix));
    }

    [Fact]
    public void Salon_puts_the_default_look_and_strands_of_one_name_under_one_parent_share_their_keys()
    {
        var host = TestHost.WithScene(SceneNames.HairSpa, scene =>
        {
            var parent = scene.CreateObject("P").Transform;
            // Passing the parent puts both strands under one P, so both use the prefix PS.
            LookStrand.Add(scene, "P", "S", parent);
            LookStrand.Add(scene, "P", "S", parent);
        }, null, (SceneNames.MakeUp, scene => LookStrand.Add(scene, "P", "S")));
        host.Step();
        var twins = host.Engine.Find("P")!.Transform.Children.Select(c => c.GameObject).ToArray();
        foreach (var twin in twins)
        {
            // These are the defaults that LookStrand.Add sets on the component; colour 14 gives
            // layer 14 and sprite 4 of Curl1.
            Assert.Equal(new Vector3(0.2f, 1.2f, 0f), twin.Transform.LocalPosition);
            Assert.Equal(1.1f, twin.Transform.LocalScale.Y);
            Assert.Equal(14, twin.Layer);
            Assert.Same(ArtKit.Shared.Hair.StyleSprites(HairArt.Curl1)[4], twin.Picture().Sprite);
        }
        // Just the second twin is shortened, so the stored length tells which of the two wrote
        // last.
        twins[1].Transform.LocalScale = new Vector3(1f, 0.5f, 0f);

        // Leaving the salon stores the look, and the strand in the next scene then restores it
        // from the shared keys.
        host.Engine.Scenes.Load(SceneNames.MakeUp);
        host.Step(2);

        // Both wrote the same keys; the one written last is what every copy restores.
        var prefs = host.Services.Preferences;
        Assert.Equal(0.5f, prefs.GetFloat("PSScale_YVal"));
        Assert.Equal(HairArt.Curl1, prefs.GetString("PSStyle_Val"));
        Assert.Equal(0.5f, host["S"].Transform.LocalScale.Y);
        Assert.Equal(14, host["S"].Layer);
    }
}
