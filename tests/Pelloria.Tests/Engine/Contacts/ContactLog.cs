namespace Pelloria.Tests.Engine.Contacts;

/// <summary>Writes every trigger callback as "Receiver.Phase:Other" into a shared list.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Calls { get; set; } = new();

    /// <summary>Run after a callback has been noted, to act inside the contact pass.</summary>
    public Action<string, Area>? Then { get; set; }

    protected override void OnTriggerEnter(Area other) => Note("Enter", other);
    protected override void OnTriggerStay(Area other) => Note("Stay", other);
    protected override void OnTriggerExit(Area other) => Note("Exit", other);

    private void Note(string phase, Area other)
    {
        Calls.Add($"{Name}.{phase}:{other.Name}");
        Then?.Invoke(phase, other);
    }
}
