using System.Globalization;

namespace Pelloria.Game.Achievements;

/// <summary>Numbers on the achievement labels: 20 shows as 20, 12.5 as 12.5.</summary>
public static class ShortNumber
{
    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
