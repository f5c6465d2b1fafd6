/*
 * Carries one implementation of each service from the host to the engine and does no work itself.
 * Since the properties are required and init-only, an initializer that omits one does not compile,
 * and none can be swapped later.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Services;

/// <summary>Every device and desktop service the game reaches, handed to the engine by the host.</summary>
public sealed class GameServices
{
    public required IPreferences Preferences { get; init; }
    public required IAppFolders Folders { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IScreenCapture Capture { get; init; }
    public required IImageCodec Codec { get; init; }
    public required IDeviceServices Device { get; init; }
    public required IToasts Toasts { get; init; }
    public required IShareSheet Share { get; init; }
    public required IGallery Gallery { get; init; }
    public required IUrlOpener Browser { get; init; }
    public required INetwork Network { get; init; }
    public required IRemoteSettings RemoteSettings { get; init; }
    public required IAnalytics Analytics { get; init; }
    /// <summary>
    /// This class has no Dispose, so releasing a disposable client such as LimitedHttp stays with
    /// its creator.
    /// </summary>
    public required IHttp Http { get; init; }
}
