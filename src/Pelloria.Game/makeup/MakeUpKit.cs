namespace Pelloria.Game.MakeUp;

/// <summary>The painting kit as its builder made it: the three tools, their hint hands and the
/// face targets they paint (the eye-shadow work area once per girl).</summary>
public sealed record MakeUpKit(
    GameObject BlushObj, GameObject ShadeObj, GameObject LipstickObj,
    GameObject BlushIndi, GameObject EyeIndi, GameObject LipsIndi,
    GameObject[] BlushMasks, GameObject[] LipsticMasks, GameObject[] EyeShade_Work);
