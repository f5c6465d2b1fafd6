namespace Pelloria.Platform.Hosting;

/// <summary>What the command line asked for; null means "not given" (the host picks its default).</summary>
public sealed record CommandLineOptions
{
    public bool Headless { get; init; }
    public string? DataDir { get; init; }
    public int? Seed { get; init; }

    /// <summary>Window size in pixels from --size WxH.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; init; }
    public string? Script { get; init; }
    public string? ArtSheet { get; init; }

    /// <summary>Folder for the launcher's icons from --icons DIR.</summary>
    public string? Icons { get; init; }

    /// <summary>File for the window's per-frame timings from --frame-stats FILE.</summary>
    public string? FrameStats { get; init; }
    /// <summary>--promo-demo: serve a pretend promo catalogue on the loopback address and show it.</summary>
    public bool PromoDemo { get; init; }

    /// <summary>Seconds of random play from --monkey SECONDS.</summary>
    public double? Monkey { get; init; }
    public bool Help { get; init; }
}
