namespace Pelloria.Platform.Ui;

/// <summary>What a button means to the Escape key: the close of a panel, a step back, or Home.</summary>
public enum ButtonRole
{
    None,
    Close,
    Back,
    Home,
}
