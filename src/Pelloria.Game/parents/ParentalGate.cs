using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Parents;

/// <summary>
/// The grown-up check in front of everything that leaves the game: a number written in words,
/// typed on a keypad of digits. The right digits let the waiting action through; a wrong answer
/// or a cancel closes the gate quietly and nothing happens. No timer: a parent may take their time.
/// </summary>
public sealed class ParentalGate : Component
{
    public const int Lowest = 21;
    public const int Highest = 99;

    private GateRig? rig;

    public Label? Question => rig?.Question;
    public Label? Entry => rig?.Entry;

    /// <summary>Takes what the builder made, once, before the gate asks.</summary>
    public void Rig(GateRig made) => rig = made;

    private string answer = "";
    private string typed = "";
    private Action? waiting;

    protected override void Awake() => Engine.Instances.Set(this);

    /// <summary>Asks the grown-up; the action runs only on the right answer. Builds the gate into
    /// the active scene on first use; a scene change drops a question still open.</summary>
    public static void Ask(Engine engine, string what, Action passed)
    {
        var gate = engine.Instances.Get<ParentalGate>() ?? GateContent.Build(engine);
        gate.Open(what, passed);
    }

    public void Digit_Click(int digit)
    {
        if (waiting == null || digit is < 0 or > 9) return;
        GameSounds.Click(Engine);
        typed += (char)('0' + digit);
        ShowEntry();
        if (typed.Length < answer.Length) return;
        var action = waiting;
        var right = typed == answer;
        Close(right ? "passed" : "wrong answer, nothing opened");
        if (right) action();
    }

    public void Cancel_Click() => Close("cancelled, nothing opened");

    private void Open(string what, Action passed)
    {
        // The number is drawn afresh each time, so an answer seen once is no key.
        var number = Random.Range(Lowest, Highest + 1);
        answer = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        typed = "";
        waiting = passed;
        if (Question != null) Question.Text = NumberWords.Say(number);
        ShowEntry();
        GameObject.SetActive(true);
        Log.Info($"parental gate: asked before {what}");
    }

    private void Close(string outcome)
    {
        waiting = null;
        typed = "";
        GameObject.SetActive(false);
        Log.Info($"parental gate: {outcome}");
    }

    private void ShowEntry()
    {
        if (Entry == null) return;
        var slots = Enumerable.Range(0, answer.Length).Select(i => i < typed.Length ? typed[i] : '_');
        Entry.Text = string.Join("  ", slots);
    }
}
