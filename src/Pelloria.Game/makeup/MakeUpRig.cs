using Pelloria.Game.Rewind;

namespace Pelloria.Game.MakeUp;

/// <summary>What the make-up table's builder made, handed to its controller once.</summary>
public sealed record MakeUpRig(
    Transform ParentChar, GameObject[] AllChars, MakeUpKit Kit, MakeUpShelf Shelf, MakeUpItems Items,
    GameObject[] AllGrids, GameObject Bar, Image FillImage, GameObject ShowBtn, GameObject BackBtn,
    GameObject NextBtn, GameObject[] ObjToFalse, Image Fadd, LookHistory History, TryOn Trying);
