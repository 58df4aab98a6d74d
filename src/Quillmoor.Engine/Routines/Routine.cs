namespace Quillmoor.Engine.Routines;

/// <summary>The handle of steps that wait across frames, or of a delayed call.</summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> stack = new(1);
    private object? waitingFor;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerator steps, Action? call = null)
    {
        Owner = owner;
        Call = call;
        stack.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>Set for a delayed call, which unlike a routine goes on while its object is inactive.</summary>
    internal Action? Call { get; }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue()
    {
        if (yieldedInFrame != Time.FrameCount && waitingFor is not IWait { IsDone: false })
            Resume();
    }

    internal void Resume()
    {
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                IsDone |= stack.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                waitingFor = steps.Current;
                yieldedInFrame = Time.FrameCount;
                return;
            }
        }
    }
}
