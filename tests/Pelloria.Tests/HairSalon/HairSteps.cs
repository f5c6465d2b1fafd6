using Pelloria.Game.Hair;

namespace Pelloria.Tests.HairSalon;

/// <summary>The hair salon entered as a child enters it, and its tools picked the way their buttons pick them.</summary>
internal static class HairSteps
{
    public static FingerMove Cursor(this TestHost host) => FingerMove._Instance!;

    /// <summary>Bubbles in the live foam list, each with its pop behaviour still off, as the shampoo leaves them.</summary>
    public static GameObject[] Foam(this TestHost host, int count)
    {
        var salon = host.Salon();
        var bubbles = Enumerable.Range(0, count).Select(i =>
        {
            var bubble = host.Engine.CreateObject($"Bubble{i}");
            bubble.AddComponent<BubbleWork>().Enabled = false;
            return bubble;
        }).ToArray();
        salon.BubbleList.AddRange(bubbles);
        return bubbles;
    }

    public static bool Popping(this GameObject bubble) => bubble.GetComponent<BubbleWork>()!.Enabled;
}
