using PetCart.Engine;

namespace PetCart.Desktop.Services;

/// <summary>
/// Gives the ad overlay the pointer first each frame, before any engine module or component reads input,
/// and counts its time down on the unscaled (real) clock.
/// </summary>
internal sealed class AdOverlayInput : EngineModule
{
    public override int Order => ModuleOrder.OVERLAY_INPUT;

    internal AdOverlay? Overlay { get; set; }

    /// <summary>After input is read: the overlay takes its taps and hides the pointer from the game.</summary>
    public override void OnInput() =>
        Overlay?.Tick(Host.Input, Host.Clock.UnscaledDeltaTime, Host.App.ScreenWidth, Host.App.ScreenHeight);
}
