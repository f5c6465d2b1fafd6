namespace Pelloria.Game.FaceSpa;

/// <summary>What the face spa's builder made, handed to its controller once.</summary>
public sealed record SpaRig(
    GameObject[] AllChar, SpaFaceLayers Face, SpaToolSet Tools, SpaSoundSet Sounds, SpaShelf Shelf,
    GameObject Bar, Image FillImage, GameObject HadnIndi, GameObject NextObj);
