namespace Pelloria.Game.Shell.Ui;

/// <summary>What the Escape key takes a button for, read from its object name: every panel's
/// close is a "…CloseBtn", the ways back are "BackBtn" and "HomeBtn".</summary>
public static class ButtonRoles
{
    public static ButtonRole For(string objectName) => objectName switch
    {
        _ when objectName.EndsWith("CloseBtn", StringComparison.Ordinal) => ButtonRole.Close,
        "BackBtn" => ButtonRole.Back,
        "HomeBtn" => ButtonRole.Home,
        _ => ButtonRole.None,
    };
}
