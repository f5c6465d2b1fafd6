namespace Pelloria.Game.Shell.Menus;

/// <summary>What the waiting screen's builder made for its controller: the turning ring and the
/// screen-wide button that becomes tappable.</summary>
public sealed record GifLoadingRig(GameObject LoadingImg, Button Panel);
