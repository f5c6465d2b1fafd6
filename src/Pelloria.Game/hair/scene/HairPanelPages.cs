namespace Pelloria.Game.Hair;

/// <summary>The tool panel as its builder made it: its pages and the buttons' highlight animators.</summary>
public sealed record HairPanelPages(GameObject[] AllCont, Animator[] AllTools);
