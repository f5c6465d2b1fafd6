using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>One girl's card on the character selection: a painted card, the girl, her name, her button and, when she costs coins, her lock.</summary>
public static class GirlCard
{
    public static readonly Vector2 Size = new(330, 640);
    public const string LockPrefix = "CharLock";

    // The padlock on the girl, her price below it.
    private static readonly LockLook Padlock = new(Size, PlainSprites.RoundedBox(128, 128, 40), new Vector2(-20, -150), new Vector2(210, 96), 64f,
        new Vector2(85, -150), 100f, new Vector2(0, 40), new Vector2(165, 187));

    private static readonly Color[] Tints =
    {
        Color.FromHex(0xFFD3EA, 0.85f), Color.FromHex(0xCDEBFF, 0.85f), Color.FromHex(0xE3D5FF, 0.85f),
        Color.FromHex(0xD4F5E2, 0.85f), Color.FromHex(0xFFE6C7, 0.85f),
    };

    /// <summary>Builds girl i's card centred at the canvas point; returns her lock when she has a price.</summary>
    public static GameObject? Build(SceneFrame frame, SelectionObj selection, int i, Vector2 centre, int? price)
    {
        var world = centre / Canvas.PixelsPerUnit;
        Backing(frame.Scene, "CharCard" + i, world, Tints[i % Tints.Length]);
        var feet = new Vector2(world.X, (centre.Y - Size.Y / 2 + 95) / Canvas.PixelsPerUnit);
        GirlHairLook.Attach(GirlFactory.Build(GirlFraming.WholeFigure(frame.Scene, "CharNode" + i, Vector2.Zero, 1f, feet, 2.6f), i, Vector3.Zero, 1f), i);

        var button = SceneKit.Button(frame.Ui, new ButtonLook("CharBtn" + i, "", centre, Size, Color.Clear), selection.CharClick, i);
        var name = SceneKit.Label(button.Transform, "CharName" + i, GirlCatalog.Get(i).Name, new Vector2(0, -Size.Y / 2 + 48), new Vector2(300, 80), 54f, Color.White);
        name.Outline = CoinColors.Ink;
        var girlLock = price is { } cost ? CoinLock.Build(button.Transform, LockPrefix + i, cost, selection.GetName_Click, Padlock) : null;
        if (girlLock != null) girlLock.GetComponent<LockPrice>()!.Picture = ArtKit.Shared.GirlPortrait(i);
        // Her name stays readable over the lock's veil.
        name.Transform.SetAsLastSibling();
        return girlLock;
    }

    private static void Backing(Scene scene, string name, Vector2 world, Color tint)
    {
        var sprite = PlainSprites.RoundedBox(128, 248, 40);
        var o = scene.CreateObject(name);
        o.Transform.LocalPosition = new Vector3(world, 1f);
        var scale = Size.X / Canvas.PixelsPerUnit / sprite.Size.X;
        o.Transform.LocalScale = new Vector3(scale, Size.Y / Canvas.PixelsPerUnit / sprite.Size.Y, 1f);
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = tint;
        renderer.SortingOrder = -500;
    }
}
