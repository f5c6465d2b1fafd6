using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>
/// Offline by default; reachability and ping answers are set by the test. A ping answers at
/// once with <see cref="PingAnswer"/>, or, with <see cref="HoldPings"/>, only when the test
/// calls <see cref="AnswerPings"/> (as a real ping answers some frames later).
/// </summary>
public sealed class FakeNetwork : INetwork
{
    private readonly List<string> pinged = new();
    private readonly List<TaskCompletionSource<int?>> held = new();

    public bool IsReachable { get; set; }

    /// <summary>The round trip every ping answers with (null: no answer).</summary>
    public int? PingAnswer { get; set; }

    /// <summary>When true, pings wait for <see cref="AnswerPings"/>.</summary>
    public bool HoldPings { get; set; }

    public IReadOnlyList<string> Pinged => pinged;

    /// <summary>Pings started and not answered yet.</summary>
    public int Waiting => held.Count;

    public Task<int?> PingAsync(string host, int timeoutMs)
    {
        pinged.Add(host);
        if (!HoldPings) return Task.FromResult(PingAnswer);
        var answer = new TaskCompletionSource<int?>();
        held.Add(answer);
        return answer.Task;
    }

    /// <summary>Answers every held ping with this round trip (null: the host did not answer).</summary>
    public void AnswerPings(int? roundTripMs)
    {
        var waiting = held.ToArray();
        held.Clear();
        foreach (var w in waiting) w.SetResult(roundTripMs);
    }
}
