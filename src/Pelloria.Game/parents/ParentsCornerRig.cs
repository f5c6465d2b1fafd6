namespace Pelloria.Game.Parents;

/// <summary>What the parents' corner's builder made for its controller: the corner and its card,
/// the start-over question, the two volume sliders, the calm-motion switch with its words and the
/// label of the photos' folder.</summary>
public sealed record ParentsCornerRig(GameObject Corner, Transform Card, GameObject ConfirmPanel, VolumeSlider MusicSlider,
    VolumeSlider EffectsSlider, Button CalmBtn, Label CalmText, Label PicturesText);
