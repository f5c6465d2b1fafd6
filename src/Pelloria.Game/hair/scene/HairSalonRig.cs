using Pelloria.Game.Rewind;

namespace Pelloria.Game.Hair;

/// <summary>What the hair salon's builder made, handed to its controller once (before the
/// strands are built, which read the girls and the selected tool).</summary>
public sealed record HairSalonRig(
    GameObject[] AllChars, HairPanelPages Panel, HairToolSoundSet Sounds, GameObject HandIndii, GameObject HandIndi2,
    GameObject NextBtn, LookHistory History, TryOn Trying);
