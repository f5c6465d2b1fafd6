using System.Collections;

namespace Pelloria.Platform.Routines;

/// <summary>
/// A timed routine: a C# iterator that yields waits. Yield null for the next frame, a
/// <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/>, <see cref="WaitEndOfFrame"/>,
/// <see cref="WaitUntil"/>, another iterator (run nested) or another routine (wait for it).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    internal object? Waiting { get; set; }
    internal double ResumeAt { get; set; }
    internal long LastStepFrame { get; set; } = -1;
    internal IEnumerator Top => stack.Peek();
    internal bool HasFrames => stack.Count > 0;

    internal void Push(IEnumerator nested) => stack.Push(nested);
    internal void Pop() => stack.Pop();

    internal void Finish()
    {
        IsDone = true;
        stack.Clear();
    }
}
