namespace Pelloria.Game.Achievements;

/// <summary>One queued notice: a progress report (key, amount, value before it) or a completion.</summary>
public sealed record NoticeEntry(string Key, float Amount, float PreviousValue, bool Completed = false);
