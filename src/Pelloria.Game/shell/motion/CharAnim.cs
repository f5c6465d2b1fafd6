using System.Collections;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Shell.Motion;

/// <summary>Gives a girl her idle moves every few seconds, the drying pose and a cheer on demand.</summary>
public sealed class CharAnim : Component
{
    /// <summary>A view of the running engine's CharAnim for code outside its scenes; components ask their own engine.</summary>
    public static CharAnim? instance => Published.Get<CharAnim>();

    public string[] AnimNames = [];
    public string[] AnimNames2 = [];

    private Animator? animator;

    private Animator Moves => animator ??= GetComponent<Animator>() ?? GameObject.GetComponentInChildren<Animator>()
        ?? throw new InvalidOperationException($"{Name} has no animator for its moves");

    /// <summary>Gives a girl the component with her idle and joy moves.</summary>
    public static CharAnim AddTo(GameObject girl)
    {
        var moves = girl.AddComponent<CharAnim>();
        moves.AnimNames = GirlMoves.IdleMoves;
        moves.AnimNames2 = GirlMoves.JoyMoves;
        return moves;
    }

    protected override void Awake() => Engine.Instances.Set(this);

    protected override void Start() => Starting();

    /// <summary>Back to idling; a call while idling adds a second idle loop.</summary>
    public void Starting()
    {
        Moves.SetBool(GirlMoves.DryerAnim, false);
        StartRoutine(Idle());
    }

    public void DryerAnim()
    {
        Moves.ResetToDefault();
        Moves.SetBool(GirlMoves.DryerAnim, true);
    }

    public void JoyAnim()
    {
        Moves.ResetToDefault();
        Moves.SetTrigger(AnimNames2[Random.Range(0, AnimNames2.Length)]);
    }

    private IEnumerator Idle()
    {
        // One wait for the whole loop, given new seconds each time: the idling goes on all session.
        var wait = new WaitSeconds(0f);
        while (true)
        {
            wait.Seconds = Random.Range(4f, 8f);
            yield return wait;
            Moves.SetTrigger(AnimNames[Random.Range(0, AnimNames.Length)]);
            wait.Seconds = Random.Range(1f, 3f);
            yield return wait;
        }
    }
}
