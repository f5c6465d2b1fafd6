namespace Pelloria.Game.Parents;

/// <summary>What the gate's builder made for it: the number in words and the typed digits.</summary>
public sealed record GateRig(Label Question, Label Entry);
