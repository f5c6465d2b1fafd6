namespace Pelloria.Game.Parents;

/// <summary>What a volume slider's builder made for it: its channel, the track with its fill, the
/// knob and the percent label.</summary>
public sealed record SliderRig(AudioChannel Channel, RectTransform Track, Image Fill, RectTransform Knob, Label Percent);
