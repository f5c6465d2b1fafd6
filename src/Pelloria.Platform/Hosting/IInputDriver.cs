namespace Pelloria.Platform.Hosting;

/// <summary>Something that plays the game in place of the player's hands: a script or the monkey.
/// Hosts call <see cref="NextInput"/> before each engine update (and stop when
/// <see cref="Finished"/> turns true) and <see cref="AfterFrame"/> after each EndFrame.</summary>
public interface IInputDriver
{
    bool Finished { get; }

    /// <summary>0 when the run held; 1 otherwise. Final once finished.</summary>
    int ExitCode { get; }

    /// <summary>Called before each engine update with the frame's real seconds; the input for that frame.</summary>
    InputFrame NextInput(float realDelta);

    /// <summary>Called after each EndFrame.</summary>
    void AfterFrame();
}
