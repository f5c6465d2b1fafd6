/*
 * Runs the complete game over fake services and halts it on the character selection, where coin
 * tests read state and press things. The constructor puts the coins in the preferences, builds the
 * game, then steps once. The properties read live from the services and the engine, so a value
 * reflects the moment it is asked for.
 */
using System.Numerics;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;
using Pelloria.Platform;
using Pelloria.Tests.Game;

namespace Pelloria.Tests.Coins;

/// <summary>The whole game stopped on the character selection, with helpers for coins and locks.</summary>
internal sealed class CoinWorld
{
    public CoinWorld(int coins = 0, GameServices? services = null)
    {
        Services = services ?? FakeServices.Create();
        // Stored before the game is built, so it starts with them. Zero leaves the key untouched,
        // so services carried over from an earlier run keep their total.
        if (coins > 0) Services.Preferences.SetInt(CoinStore.TotalKey, coins);
        World = new GameWorld(Services);
        World.ToCharacterSelection();
        World.Step();
    }

    public GameWorld World { get; }
    public GameServices Services { get; }
    public Platform.Engine Engine => World.Engine;
    public IPreferences Prefs => Services.Preferences;
    public int Total => Prefs.GetInt(CoinStore.TotalKey);
    public int Vibrations => ((RecordingDevice)Services.Device).Vibrations;
    public IReadOnlyList<string> Toasts => ((RecordingToasts)Services.Toasts).Shown;
    public string CoinBarText => Engine.FindComponent<CoinsHandlerObj>()!.CoinsText!.Text;

    /// <summary>The lock object of girl i, found even while hidden.</summary>
    public GameObject Lock(int girl) => Engine.AllObjects().Single(o => o.Name == GirlCard.LockPrefix + girl);

    public Button GirlButton(int girl) => Engine.AllObjects().Single(o => o.Name == "CharBtn" + girl).GetComponent<Button>()!;

    public bool IsActive(string name) => Engine.Find(name) != null;

    public LockPrice Price(int girl) => Lock(girl).GetComponent<LockPrice>()!;

    /// <summary>Presses and releases the real pointer over the middle of the object's rect.</summary>
    public void Tap(GameObject target)
    {
        var corners = target.GetComponent<RectTransform>()!.WorldCorners();
        // Corners 0 and 2 lie opposite each other, so their mean is the middle, here taken
        // relative to the canvas.
        var centre = (corners[0] + corners[2]) / 2 - target.GetComponentInParent<Canvas>()!.Transform.Position;
        // Canvas y grows upwards and pixel y downwards, hence the swapped subtraction; a centre at
        // 0,0 lands in the middle of the design size.
        var pixel = new Vector2(centre.X * Canvas.PixelsPerUnit + Camera.DesignWidth / 2, Camera.DesignHeight / 2 - centre.Y * Canvas.PixelsPerUnit);
        Engine.Step(GameWorld.Frame, new InputFrame { PointerPosition = pixel, PointerHeld = true }, draw: false);
        Engine.Step(GameWorld.Frame, new InputFrame { PointerPosition = pixel, PointerHeld = false }, draw: false);
    }

    /// <summary>Presses girl i's lock the way a tap does.</summary>
    public void PressLock(int girl)
    {
        Lock(girl).GetComponent<Button>()!.Click();
        World.Step();
    }
}
