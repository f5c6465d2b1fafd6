namespace Pelloria.Platform.Services;

/// <summary>Short notices shown over the game.</summary>
public interface IToasts
{
    void Show(string text);
}
