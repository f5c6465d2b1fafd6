namespace Pelloria.Tests.Parents;

/// <summary>A grown-up at the gate: reads the number in words and taps its digits, or gets it wrong.</summary>
internal static class Grownup
{
    public static bool GateIsOpen(TestHost world) => world.Engine.Find("ParentalGate") != null;

    /// <summary>The number the gate shows in words.</summary>
    public static int Asked(TestHost world) =>
        NumberWords.Read(world["GateQuestion"].GetComponent<Label>()!.Text) ?? throw new InvalidOperationException("the gate shows no number");

    public static void Answer(TestHost world, int number)
    {
        foreach (var digit in number.ToString(System.Globalization.CultureInfo.InvariantCulture))
            world.PressButton($"ParentalGate.Digit_Click({digit})");
    }

    /// <summary>Answers the gate as asked: "right", "wrong" or "cancel".</summary>
    public static void Meets(TestHost world, string how)
    {
        Assert.True(GateIsOpen(world), "the gate should be asking");
        switch (how)
        {
            case "right": Answer(world, Asked(world)); break;
            // Always wrong: every number asked is 21 or more, so it never starts with 0.
            case "wrong": Answer(world, 0); Answer(world, 0); break;
            default: world.PressButton("ParentalGate.Cancel_Click"); break;
        }
        Assert.False(GateIsOpen(world));
    }
}
