using System.Collections;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>Runs a routine on a component and keeps the last value it yielded, so the caller can
/// wait for it and then read how it went.</summary>
public sealed class RoutineWithData
{
    public RoutineWithData(Component owner, IEnumerator target) => coroutine = owner.StartRoutine(Run(target));

    public Routine coroutine { get; }
    public object? result { get; private set; }

    private IEnumerator Run(IEnumerator target)
    {
        while (target.MoveNext())
        {
            result = target.Current;
            yield return target.Current;
        }
    }
}
