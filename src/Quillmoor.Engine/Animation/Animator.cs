namespace Quillmoor.Engine.Animation;

/// <summary>
/// A state machine of clips, steered by named bools and triggers. It enters its first state whenever it is enabled.
/// Bools keep their values; a trigger stays set until a transition uses it or the animator is disabled.
/// </summary>
public sealed class Animator : Component
{
    private readonly OrderedDictionary<string, AnimatorState> states = [];
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> setParameters = [];
    private AnimatorState? current;
    private float time;
    private int laps;
    private int entries;

    public float Speed { get; set; } = 1;

    public string? CurrentState => current?.Name;

    /// <summary>In seconds.</summary>
    public float CurrentLength => current?.Clip.Length ?? 0;

    /// <summary>1 at the end of the current clip; it goes on counting after that.</summary>
    public float NormalizedTime => CurrentLength > 0 ? time / CurrentLength : 1;

    public bool IsPlaying => current is { Clip.Loops: true } || time < CurrentLength;

    /// <param name="next">The state that follows when the clip ends.</param>
    public Animator State(string name, Clip? clip = null, string? next = null, Action? onEnter = null)
    {
        states.Add(name, new AnimatorState(name, clip ?? new Clip(), next, onEnter));
        if (IsRunning && current is null)
            Restart();
        return this;
    }

    /// <summary>Goes to a state when a bool has a value.</summary>
    /// <param name="from">By default every state but the target and those that follow it by themselves.</param>
    /// <param name="afterEnd">Lets the current clip finish first.</param>
    public Animator When(string parameter, bool value, string to, string? from = null, bool afterEnd = false) =>
        Add(new Transition(parameter, value, IsTrigger: false, from, to, afterEnd));

    /// <summary>Goes to a state on a trigger: by default from every state, the target included.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, bool afterEnd = false) =>
        Add(new Transition(trigger, true, IsTrigger: true, from, to, afterEnd));

    public bool GetBool(string parameter) => setParameters.Contains(parameter);

    public void SetBool(string parameter, bool value) =>
        _ = value ? setParameters.Add(parameter) : setParameters.Remove(parameter);

    public void SetTrigger(string trigger) => SetBool(trigger, true);

    public void ResetTrigger(string trigger) => SetBool(trigger, false);

    public void Restart()
    {
        if (states.Count > 0)
            Play(states.GetAt(0).Key);
    }

    /// <summary>Enters a state now, from its beginning.</summary>
    public void Play(string state)
    {
        current?.Clip.Interrupt();
        var entered = current = states[state];
        (time, laps) = (0, 0);
        entries++;
        entered.Clip.Rewind();
        entered.OnEnter?.Invoke();
        if (current == entered)
            entered.Clip.Advance(0);
    }

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled()
    {
        foreach (var transition in transitions)
        {
            if (transition.IsTrigger)
                ResetTrigger(transition.Parameter);
        }
    }

    protected override void OnFrame()
    {
        TakeTransition();
        if (current is not { } state || !IsRunning)
            return;

        time += Time.Delta * Speed;
        var (clip, entry) = (state.Clip, entries);
        if (clip is { Loops: true, Length: > 0 } && (int)(time / clip.Length) is var lap && lap > laps)
        {
            clip.Advance(clip.Length);
            if (entry != entries || !IsRunning)
                return;

            clip.Rewind();

            // Folding the time back keeps an endless loop as smooth after days as it was at first.
            (time, laps) = lap < 100 ? (time, lap) : (time - (lap - 1) * clip.Length, 1);
        }

        clip.Advance(time - laps * clip.Length);
        if (current == state && IsRunning && !IsPlaying && state.Next is not null)
            Play(state.Next);
    }

    private Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private void TakeTransition()
    {
        foreach (var transition in transitions)
        {
            if (GetBool(transition.Parameter) != transition.Value || (transition.AfterEnd && time < CurrentLength))
                continue;
            if (transition.From is null ? !transition.IsTrigger && IsAtOrPast(transition.To) : transition.From != CurrentState)
                continue;

            if (transition.IsTrigger)
                ResetTrigger(transition.Parameter);
            Play(transition.To);
            return;
        }
    }

    private bool IsAtOrPast(string? state)
    {
        for (var hops = 0; state is not null && hops < states.Count; hops++, state = states[state].Next)
        {
            if (state == CurrentState)
                return true;
        }

        return false;
    }

    private sealed record AnimatorState(string Name, Clip Clip, string? Next, Action? OnEnter);

    private sealed record Transition(string Parameter, bool Value, bool IsTrigger, string? From, string To, bool AfterEnd);
}
