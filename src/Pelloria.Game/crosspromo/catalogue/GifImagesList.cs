namespace Kilnpoint.SelfCrossPromo;

/// <summary>One kept game of the panel's catalogue: its identifier and title.</summary>
public sealed record GifImagesList(string bundleId, string name);
