namespace Pelloria.Game.MakeUp;

/// <summary>The make-up catalogues, in grid order, with the shown girl's closed eyes to match the shades.</summary>
public sealed record MakeUpItems(
    Sprite[] Blushes, Sprite[] Shades, Sprite[] Lipsticks, Sprite[] CloseEyeMake,
    Sprite[] EyeBrows, Sprite[] EyeLiner, Sprite[] EyeLashes, Sprite[] RightLens, Sprite[] LeftLens);
