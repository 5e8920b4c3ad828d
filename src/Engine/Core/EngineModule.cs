namespace PetCart.Engine;

/// <summary>
/// A part of the platform layer that hooks into the frame (physics, tweens, camera brain, UI routing...).
/// Modules are created on first use through <see cref="Host.GetModule{T}"/> and disposed with the host.
/// Within a phase, modules run by ascending <see cref="Order"/>; each module has its own place in
/// <see cref="ModuleOrder"/>, so no two share one and the order never depends on which was used first.
/// </summary>
public abstract class EngineModule : IDisposable
{
    public Host Host { get; internal set; } = null!;

    /// <summary>This module's place in every phase (see <see cref="ModuleOrder"/>); no other module may share it.</summary>
    public abstract int Order { get; }

    /// <summary>After input is read, before fixed steps.</summary>
    public virtual void OnInput() { }

    /// <summary>Each fixed step, after the components' FixedUpdate (physics, triggers).</summary>
    public virtual void OnFixedStep(float fixedDelta) { }

    /// <summary>After Update and after routines resume (tweens).</summary>
    public virtual void OnAfterUpdate() { }

    /// <summary>After the components' LateUpdate (camera brain, world canvases facing the camera).</summary>
    public virtual void OnLateUpdate() { }

    /// <summary>After drawing, after end-of-frame routines and before deferred destroys.</summary>
    public virtual void OnEndOfFrame() { }

    public virtual void Dispose() { }
}
