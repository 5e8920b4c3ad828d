namespace PetCart.Engine;

/// <summary>
/// Ticks the host's audio output once a frame after LateUpdate, so finished voices end and loops keep going;
/// also where sources find the output (the window's when it set one, else a headless recorder).
/// </summary>
public sealed class AudioModule : EngineModule
{
    private Func<IAudioOutput>? _makeHeadlessOutput;

    /// <summary>The output in use for this host, created as a headless recorder when none was set.</summary>
    // The factory is kept, so reading the output every frame allocates nothing.
    public IAudioOutput Output => Host.Services.GetOrAdd(_makeHeadlessOutput ??= () => new HeadlessAudioOutput(Host));

    /// <summary>After the camera brain: advances the output by the frame's unscaled time.</summary>
    public override void OnLateUpdate() => Output.Update(Host.Clock.UnscaledDeltaTime);

    /// <summary>Runs after the other late modules.</summary>
    public override int Order => ModuleOrder.AUDIO;
}
