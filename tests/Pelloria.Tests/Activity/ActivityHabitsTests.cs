/*
 * Exercises EveryNth, which counts changes and runs a callback on each nth one, and WornLayers,
 * which finds a sprite layer on the girl and puts a catalogue item on it. The counter tests need
 * no engine; the layer tests build small objects in an otherwise empty scene.
 */
using System.Numerics;
using Pelloria.Game.Activity;

namespace Pelloria.Tests.Activity;

/// <summary>The habits every activity shares: the every-Nth reward and an item put on a worn layer.</summary>
public class ActivityHabitsTests
{
    // The rooms' own rounds: the salon pays every 4th tool change, the others cheer every 3rd.
    [Theory]
    [InlineData(4, 3, 0, 3)]
    [InlineData(4, 4, 1, 0)]
    [InlineData(4, 9, 2, 1)]
    [InlineData(3, 2, 0, 2)]
    [InlineData(3, 3, 1, 0)]
    [InlineData(3, 7, 2, 1)]
    [InlineData(1, 3, 3, 0)]
    public void Every_nth_change_is_rewarded_and_the_round_starts_again(int n, int changes, int rewards, int left)
    {
        var paid = 0;
        var counter = new EveryNth(n, () => paid++);
        for (var i = 0; i < changes; i++) counter.Add();
        // With n = 4 and 9 changes, the callback runs at the 4th and 8th, and the count left is 1.
        Assert.Equal((rewards, left), (paid, counter.Count));
    }

    [Fact]
    public void A_fresh_start_forgets_the_changes_counted_so_far()
    {
        var paid = 0;
        var counter = new EveryNth(3, () => paid++);
        counter.Add();
        counter.Add();
        // Two changes before and two after make four, so without the reset the third would have
        // paid.
        counter.Reset();
        counter.Add();
        counter.Add();
        Assert.Equal((0, 2), (paid, counter.Count));
        // A round of zero changes is refused at construction.
        Assert.Throws<ArgumentOutOfRangeException>(() => new EveryNth(0, () => { }));
    }

    /// <summary>
    /// The list holds two pictures, so index 1 is its last valid entry, while -1 and 2 fall just
    /// outside either end.
    /// </summary>
    [Theory]
    [InlineData(1, "item1")]
    [InlineData(-1, "worn")]
    [InlineData(2, "worn")]
    public void An_item_outside_the_catalogue_leaves_the_layer_as_it_is(int item, string shown)
    {
        var host = TestHost.WithScene(_ => { });
        var layer = host.Engine.CreateObject("DressSp").AddComponent<SpriteRenderer>();
        layer.Sprite = Picture("worn");
        WornLayers.Put(layer, [Picture("item0"), Picture("item1")], item);
        // A missing layer must be accepted without an exception.
        WornLayers.Put(null, [Picture("item0")], 0);
        Assert.Equal(shown, layer.Sprite!.Name);
    }

    [Fact]
    public void A_worn_layer_is_found_by_its_name_anywhere_on_the_girl()
    {
        var host = TestHost.WithScene(_ => { });
        var girl = host.Engine.CreateObject("Girl");
        // Lips_Sp sits two levels below the girl, so a search of direct children alone would miss
        // it.
        var body = host.Engine.CreateObject("Body", girl.Transform);
        var lips = host.Engine.CreateObject("Lips_Sp", body.Transform).AddComponent<SpriteRenderer>();
        Assert.Same(lips, WornLayers.Find(girl, "Lips_Sp"));
        Assert.Null(WornLayers.Find(girl, "ShoeSp"));
        Assert.Null(WornLayers.Find(null, "Lips_Sp"));
    }

    private static Sprite Picture(string name) => new(name, new Texture(name, 4, 4, new byte[64]), new Vector2(0.5f, 0.5f), 4f);
}
