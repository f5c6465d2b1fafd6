using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;

namespace Pelloria.Game.LookBook;

/// <summary>Reads the whole look off the girl a scene shows.</summary>
public static class LookCapture
{
    /// <summary>The girl's look now; her hair as the store keeps it, the studio's backdrop and frame as given.</summary>
    public static Look Of(Engine engine, GameObject girl, int backdrop, int frame)
    {
        var state = engine.RunState<GameManager>();
        var index = engine.RunState<GirlChoice>().Girl;
        return new Look(index, LookHair.Of(engine.Services.Preferences, girl), state.BlushNum, state.ShadeNum, state.LipstickNum,
            LookWear.Of(girl, index), backdrop, frame);
    }

    /// <summary>The girl's look as she shows it now, hair included (the salon's, while she is styled).</summary>
    public static Look AsShown(GameObject girl)
    {
        var engine = girl.Engine;
        var state = engine.RunState<GameManager>();
        var index = engine.RunState<GirlChoice>().Girl;
        return new Look(index, LookHair.AsShown(girl), state.BlushNum, state.ShadeNum, state.LipstickNum, LookWear.Of(girl, index), 0, 0);
    }
}
