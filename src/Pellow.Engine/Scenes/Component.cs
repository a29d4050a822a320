namespace Pellow.Engine.Scenes;

/// <summary>
/// Behaviour or data attached to a <see cref="SceneObject"/>. The engine calls the methods that a component overrides;
/// an exception in one of them is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private Callback overridden;
    private bool enabled = true;
    private bool enlisted;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>False until the component is added to an object, as it is while an initialiser sets its properties.</summary>
    public bool IsAttached => owner is not null;

    /// <summary>A disabled component gets no frame or step callbacks; messages and delayed calls still reach it.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (IsAttached)
                RefreshState();
        }
    }

    /// <summary><see cref="OnCreate"/> has run.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>Created, enabled and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary><see cref="OnFirstFrame"/> has run, so frame and step callbacks may.</summary>
    internal bool IsStarted { get; private set; }

    /// <summary>Sends a message to the component's own object.</summary>
    public void Send(string method) => Owner.Send(method);

    /// <inheritdoc cref="Send(string)"/>
    public void Send(string method, object? argument) => Owner.Send(method, argument);

    /// <summary>How many delayed calls are waiting, of all components together.</summary>
    protected static int WaitingCalls => DelayedCalls.Count;

    /// <summary>Calls this component's method of that name after so much game time. Nothing is called while time stands still.</summary>
    public void CallLater(string method, float seconds) => DelayedCalls.Add(this, method, seconds);

    /// <inheritdoc cref="CallLater(string, float)"/>
    public void CallLater(Action action, float seconds) => DelayedCalls.Add(this, action, seconds);

    /// <summary>Like <see cref="CallLater(string, float)"/>, but after the same number of physics steps at every frame rate.</summary>
    public void CallLaterInSteps(string method, float seconds) => DelayedCalls.AddInSteps(this, method, seconds);

    /// <summary>Drops the pending delayed calls of that name, or all of this component's.</summary>
    public void CancelCalls(string? method = null) => DelayedCalls.Cancel(this, method);

    /// <summary>Runs the steps up to their first wait now and the rest as they come due. They end with the component or its object's activity.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyAtFrameEnd(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetRunning(false);
        if (IsCreated)
            Invoke(Callback.Destroyed);
        owner?.Components.Items.Remove(this);
    }

    /// <summary>Once, when the object is first active in the scene, whether the component is enabled or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever <see cref="IsRunning"/> becomes true.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Once, after everything made along with this component was created and before its first step or frame.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, delayed call and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>While running: the object or one above it was moved, turned or scaled. Called for every change, so only take note.</summary>
    protected virtual void OnMoved() { }

    /// <summary>While running: the object or one above it changed parents.</summary>
    protected virtual void OnReparented() { }

    /// <summary>While running: the object gained or lost a child, or its children changed order.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>While running: the object's collision layer changed.</summary>
    protected virtual void OnLayerChanged() { }

    /// <summary>Whenever <see cref="IsRunning"/> becomes false, also just before the component is destroyed.</summary>
    protected virtual void OnDeactivated() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject target)
    {
        if (IsAttached)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{Owner.Name}\".");
        owner = target;
        overridden = CallbackTable.OverriddenBy(GetType());
    }

    /// <summary>Brings the component's state in line with its own switch and its object's activity.</summary>
    internal void RefreshState()
    {
        if (IsDestroyed)
            return;
        if (!IsCreated && Owner.IsActiveInScene && !Stage.TryPostponeCreation(this))
        {
            IsCreated = true;
            Invoke(Callback.Create);
        }
        SetRunning(IsCreated && enabled && !IsDestroyed && Owner.IsActiveInScene);
    }

    internal bool Overrides(Callback callback) => (overridden & callback) != 0;

    internal void Notify(Callback callback)
    {
        if (IsRunning)
            Invoke(callback);
    }

    /// <summary>Runs the first-frame callback and says whether it was due.</summary>
    internal bool Start()
    {
        enlisted = false;
        if (IsStarted || !IsRunning)
            return false;
        IsStarted = true;
        Invoke(Callback.FirstFrame);
        return true;
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running && !IsStarted && !enlisted && Overrides(FrameCallbacks.Any))
        {
            enlisted = true;
            FrameCallbacks.Enlist(this);
        }
        Invoke(running ? Callback.Activated : Callback.Deactivated);
    }

    private void Invoke(Callback callback)
    {
        if (!Overrides(callback))
            return;
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Activated: OnActivated(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Moved: OnMoved(); break;
                case Callback.Reparented: OnReparented(); break;
                case Callback.ChildrenChanged: OnChildrenChanged(); break;
                case Callback.LayerChanged: OnLayerChanged(); break;
                case Callback.Deactivated: OnDeactivated(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception e)
        {
            ReportFailure("On" + callback, e);
        }
    }

    /// <summary>Logs an exception that left one of this component's methods.</summary>
    internal void ReportFailure(string method, Exception exception) =>
        Log.Error($"{GetType().Name}.{method} failed on \"{owner}\".", exception);
}
