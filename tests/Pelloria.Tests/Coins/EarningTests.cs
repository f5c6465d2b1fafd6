using System.Numerics;
using Pelloria.Game;
using Pelloria.Tests.Game;

namespace Pelloria.Tests.Coins;

public class EarningTests
{
    [Theory]
    [InlineData("SceneSelectionObj.FaceSpa_click", SceneNames.FaceSpa, "SPAObj.NextBtn_Click")]
    [InlineData("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa, "MainController.NextBtn_Click")]
    [InlineData("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp, "FemaleMakeObj.NextBtn_Click")]
    [InlineData("SceneSelectionObj.DressUp_click", SceneNames.DressUp, "DressUpObj.NextBtn_Click")]
    public void Each_activity_pays_ten_coins_on_next(string enter, string scene, string next)
    {
        var world = new GameWorld();
        world.ToActivities();
        world.Enter(enter, scene);
        world.Step(5);
        var before = world.Services.Preferences.GetInt(CoinStore.TotalKey);
        world.Press(next);
        Assert.Equal(before + 10, world.Services.Preferences.GetInt(CoinStore.TotalKey));
        world.UntilScene(SceneNames.SceneSelections, 10f);
        world.Step();
        Assert.Equal((before + 10).ToString(), world.Engine.FindComponent<CoinsHandlerObj>()!.CoinsText!.Text);
    }

    [Fact]
    public void The_flyer_waits_then_flies_from_waypoint_to_waypoint_at_its_speed()
    {
        var coins = new CoinWorld();
        var flyer = coins.Engine.Find("Flyer")!.Transform;
        var waypoints = coins.Engine.AllObjects().Where(o => o.Name.StartsWith("FlyPos", StringComparison.Ordinal))
            .Select(o => o.Transform.LocalPosition).ToArray();
        var start = flyer.LocalPosition;
        coins.World.Seconds(1.9f);
        Assert.Equal(start, flyer.LocalPosition);

        var legs = 0;
        var leftAt = -1;
        var from = flyer.LocalPosition;
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            var before = flyer.LocalPosition;
            coins.World.Step();
            var now = flyer.LocalPosition;
            if (leftAt < 0 && now != before)
            {
                leftAt = frame;
                from = before;
            }
            if (leftAt >= 0 && waypoints.Any(w => Vector3.Distance(w, now) < 0.01f))
            {
                var seconds = (frame - leftAt + 1) / 60f;
                Assert.InRange(seconds, Vector3.Distance(from, now) / flyingAnim.Speed - 0.05f, Vector3.Distance(from, now) / flyingAnim.Speed + 0.05f);
                legs++;
                leftAt = -1;
            }
        }
        Assert.True(legs >= 2, $"the flyer flew {legs} legs");
    }
}
