namespace ColdBore.Platform;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override the steps that it needs.</summary>
public abstract class Component
{
    bool created, started;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component runs no steps, but keeps its sequences and still receives messages.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStepping => IsRunning && started;

    /// <summary>Runs the steps up to their first wait at once, and the rest as their waits end.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps, string? name = null) => Scheduler.Start(this, steps, name);

    /// <summary>Ends this component's sequences of that name, or all of them.</summary>
    public void StopSequences(string? name = null) => Scheduler.StopSequences(this, name);

    /// <summary>Calls after a delay in game time, even if the object has been deactivated meanwhile.</summary>
    public void CallAfter(float seconds, Action call) => Scheduler.Call(this, call, seconds);

    /// <summary>Cancels this component's delayed calls of that method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scheduler.CancelCalls(this, call);

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        End();
        Owner.Detach(this);
    }

    /// <summary>Once, when the object is first active. Every object of the scene exists by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before this component's first recurring step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Between the per-frame and the late steps: where clips, agents and particles move things.</summary>
    protected virtual void OnAnimation() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnGuiPass() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Runs whichever of the creation, enable and disable steps the object's state now calls for.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Owner.IsActive)
        {
            created = true;
            Run(Phase.Created);
        }

        var shouldRun = created && Enabled && !IsDestroyed && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !started)
            Stage.QueueStart(this);
        Run(shouldRun ? Phase.Enabled : Phase.Disabled);
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Run(Phase.Start);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            Run(Phase.Destroyed);
        Stage.NoteEnded();
    }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animation: OnAnimation(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.GuiPass: OnGuiPass(); break;
                case Phase.FocusChanged: OnFocusChanged(App.HasFocus); break;
                case Phase.Created: OnCreated(); break;
                case Phase.Enabled: OnEnabled(); break;
                case Phase.Start: OnStart(); break;
                case Phase.Disabled: OnDisabled(); break;
                case Phase.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception fault)
        {
            Faults.Report(this, fault);
        }
    }
}
