namespace Coverline.Engine;

/// <summary>Gives a node behaviour. Override the moments you need; the others cost nothing.</summary>
public abstract partial class Component : Entity
{
    /// <summary>The node that carries this.</summary>
    public Node Node { get; internal set; } = null!;

    public override bool IsDestroyed => Node is { IsDestroyed: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is shown in a live scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The phases whose lists hold this component now.</summary>
    internal Phase Listed { get; set; }

    /// <summary>Once, inside the call that brings the node to life, shown or not. The template's fields are set.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, on its first running frame, before anything of it is drawn or updated.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step, which covers <see cref="Time.Delta"/>.</summary>
    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    /// <summary>For the engine's animation players: after the rules and tweens have had their turn.</summary>
    private protected virtual void Animate() { }

    protected virtual void AfterAnimation() { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Each time it stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (IsCreated)
            return;
        IsCreated = true;
        Call(Phase.Create);
    }

    /// <summary>Starts or stops running, as <see cref="Enabled"/> and the node now say.</summary>
    internal void Refresh()
    {
        var shouldRun = IsCreated && Enabled && Node.IsShown;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Lifecycle.Enlist(this);
        Call(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void Call(Phase phase)
    {
        try
        {
            Dispatch(phase);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    // csharpier-ignore
    void Dispatch(Phase phase)
    {
        switch (phase)
        {
            case Phase.Create: OnCreate(); break;
            case Phase.Enable: OnEnable(); break;
            case Phase.Start: OnStart(); break;
            case Phase.PhysicsStep: PhysicsStep(); break;
            case Phase.Update: Update(); break;
            case Phase.Animate: Animate(); break;
            case Phase.AfterAnimation: AfterAnimation(); break;
            case Phase.FocusGained: OnFocus(true); break;
            case Phase.FocusLost: OnFocus(false); break;
            case Phase.Disable: OnDisable(); break;
            case Phase.Destroy: OnDestroy(); break;
        }
    }

    /// <summary>The repeating phases, each with the method that a component overrides to take part.</summary>
    internal static readonly (Phase Phase, string Method)[] Repeating =
    [
        (Phase.PhysicsStep, nameof(PhysicsStep)),
        (Phase.Update, nameof(Update)),
        (Phase.Animate, nameof(Animate)),
        (Phase.AfterAnimation, nameof(AfterAnimation)),
        (Phase.FocusGained, nameof(OnFocus)),
        (Phase.FocusLost, nameof(OnFocus)),
    ];
}
