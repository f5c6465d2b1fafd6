namespace Pelloria.Game.LookBook;

/// <summary>The look book's slots, and at the same places each one's picture, frame and put-away badge.</summary>
public sealed record LookSlots(Button[] Buttons, Image[] Pictures, Image[] Frames, GameObject[] RemoveBadges);
