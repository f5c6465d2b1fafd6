namespace Pelloria.Platform.Core;

/// <summary>The callbacks the engine makes for every component every frame or physics step.</summary>
internal enum FrameCallback
{
    Update,
    FixedUpdate,
    LateUpdate,
}
