using Pelloria.Game.Ads;

namespace Pelloria.Tests;

/// <summary>The advert bridge of the engine the test is stepping, for checks on the calls it logged.</summary>
public static class TestBridge
{
    public static TolvSDKManager Current => (Platform.Core.Engine.Current ?? throw new InvalidOperationException("no engine runs on this thread")).RunState<TolvSDKManager>();
}
