namespace Pelloria.Game.Photo;

/// <summary>Runs one handler when the pointer goes down on this object and another when it goes up.</summary>
public sealed class PressHold : Component
{
    public Action? Down;
    public Action? Up;

    protected override bool OnPointerDown()
    {
        Down?.Invoke();
        return true;
    }

    protected override void OnPointerUp() => Up?.Invoke();
}
