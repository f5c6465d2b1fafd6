namespace Pelloria.Game.Ads;

/// <summary>The object whose requesters receive a rewarded video's result messages: an engine's run
/// state, kept until the next request replaces it or until the object is destroyed.</summary>
public sealed class RewardedVideoRequester
{
    private GameObject? requester;

    public GameObject? Object
    {
        get => requester is { IsDestroyed: false } o ? o : null;
        set => requester = value;
    }
}
