using System.Text;

namespace Pelloria.Art;

/// <summary>
/// The strand layout text of each girl: one line per strand in build order, "name;group;rank;"
/// with CR LF line ends, the rank being the strand's draw order.
/// </summary>
public sealed class HairRanks(HairLayout layout)
{
    public string Text(int girl)
    {
        var text = new StringBuilder();
        foreach (var strand in layout.All(girl))
            text.Append(strand.Name).Append(';').Append(strand.Group).Append(';').Append(strand.SortOrder).Append(";\r\n");
        return text.ToString();
    }
}
