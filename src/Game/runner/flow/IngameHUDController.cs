using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>The runner's overlay: the start hint and the full-screen touch field with the steering input.</summary>
public sealed class IngameHUDController : Component
{
    public FixedTouchField? fixedInputField;
    public PlayerInput? playerInput;
    public GameObject? playerTut;

    /// <summary>Hint, touch field and input on; the start tap armed.</summary>
    public void Init()
    {
        playerTut?.SetActive(true);
        fixedInputField?.GameObject.SetActive(true);
        if (playerInput is null) return;
        playerInput.GameObject.SetActive(true);
        playerInput.Init();
    }

    public void StartGame() => playerTut?.SetActive(false);

    /// <summary>The road controls go away when the run hands over to the island.</summary>
    public void StartEndgame()
    {
        fixedInputField?.GameObject.SetActive(false);
        playerInput?.GameObject.SetActive(false);
    }

    public void StartWatchingLand()
    {
        playerTut?.SetActive(false);
        playerInput?.GameObject.SetActive(false);
    }

    public void StopWatchingLand()
    {
        playerTut?.SetActive(true);
        playerInput?.GameObject.SetActive(true);
    }

    protected override void Start() => Init();
}
