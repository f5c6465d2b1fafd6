namespace Pelloria.Platform.Core.Clocks;

/// <summary>The local date and time, injected so runs can be repeated.</summary>
public interface IClock
{
    DateTime Now { get; }
}
