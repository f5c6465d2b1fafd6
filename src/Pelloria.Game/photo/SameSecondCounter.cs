namespace Pelloria.Game.Photo;

/// <summary>Numbers the captures taken within one second: 1 for the first, then 2, 3, ...</summary>
public sealed class SameSecondCounter
{
    private DateTime second = DateTime.MinValue;
    private int count;

    public int Next(DateTime now)
    {
        var whole = new DateTime(now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second, now.Kind);
        if (whole != second)
        {
            second = whole;
            count = 0;
        }
        return ++count;
    }
}
