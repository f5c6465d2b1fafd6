using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Shell.Ui;

/// <summary>Where the ways out sit on every screen: Home at the bottom left, Next at the bottom
/// right, both big enough for a small finger.</summary>
public static class WayPlaces
{
    public static readonly Vector2 Size = new(UiKit.WayWidth, UiKit.WayHeight);
    public static readonly Vector2 Home = new(-320, -810);
    public static readonly Vector2 Next = new(320, -810);

    /// <summary>Home in a salon whose shelf of tools holds the bottom: still at the left, just above the shelf.</summary>
    public static readonly Vector2 HomeOverShelf = new(-320, -515);
}
