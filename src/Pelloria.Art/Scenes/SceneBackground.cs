namespace Pelloria.Art;

/// <summary>The full-screen backgrounds of the game's scenes.</summary>
public enum SceneBackground
{
    Splash,
    Menu,
    Waiting,
    CharacterSelection,
    ActivitySelection,
    Loading,
    FaceSpa,
    HairSalon,
    MakeupTable,
    Wardrobe,
    Studio,
}
