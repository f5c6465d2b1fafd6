namespace Pelloria.Game.Ads;

/// <summary>The moment an advert is asked for.</summary>
public enum Adspref
{
    Menu = 0,
    Selection = 1,
    GameEnd = 2,
    GamePause = 3,
    JustStatic = 4,
    Ingame = 5,
}
