using Pelloria.Game.Shell.Motion;

namespace Pelloria.Game.MakeUp;

/// <summary>The girl's closed-eye overlay: shut for painting eye shadow, blinking otherwise.</summary>
public static class EyeLids
{
    /// <summary>Takes the blinking away and shows the lids: the eyes stay closed.</summary>
    public static void Close(SpriteRenderer? lids)
    {
        if (lids == null) return;
        lids.GameObject.SetActive(true);
        if (Blinker(lids) is { } blink)
        {
            // Off at once, so a blink given back in this same frame is a fresh one.
            blink.Enabled = false;
            lids.GameObject.Engine.Destroy(blink);
        }
        lids.Enabled = true;
    }

    /// <summary>Gives the lids their blinking back if they have none: the eyes open and blink now and then.</summary>
    public static void Blink(SpriteRenderer? lids)
    {
        if (lids == null) return;
        lids.GameObject.SetActive(true);
        if (Blinker(lids) == null) lids.GameObject.AddComponent<EyeBlinkBoy>();
    }

    private static EyeBlinkBoy? Blinker(SpriteRenderer lids) =>
        lids.GameObject.GetComponent<EyeBlinkBoy>() is { Enabled: true, IsDestroyed: false } blink ? blink : null;
}
