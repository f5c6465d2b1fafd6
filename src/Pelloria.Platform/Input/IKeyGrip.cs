namespace Pelloria.Platform.Input;

/// <summary>A component whose object the keys can pick up: while Space is held, the arrows carry
/// the virtual pointer from its centre. The newest one that offers a grip is taken.</summary>
public interface IKeyGrip
{
    /// <summary>True while a press on this object would pick the tool up.</summary>
    bool OffersGrip { get; }
}
