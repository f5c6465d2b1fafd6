namespace Pelloria.Desktop.Window.Native;

/// <summary>The window did not open: the display named is not there or would not take a window.</summary>
public sealed class NoDisplayException(string display)
    : Exception($"no display: a window could not be opened on '{display}' (--headless plays without a window)");
