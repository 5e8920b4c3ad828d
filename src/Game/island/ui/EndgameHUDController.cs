using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Island;

/// <summary>Shows and hides the island's screen elements: the stick, the complete button, the panels and the claim buttons.</summary>
public class EndgameHUDController : Component
{
    public GameObject? playerJoyStick;
    public CompletePanel? completePanel;
    public GameObject? instantUpgradePanel;
    public GameObject? blockPanel;
    public Button? comepleteButton;
    public Button? buttonx3Claim;
    public Button? buttonClaim;

    public bool IsCompletePanelShown => completePanel is not null && completePanel.GameObject.ActiveInHierarchy;

    /// <summary>Claim buttons responsive again; stick, complete panel, instant-upgrade panel, block panel and complete button hidden.</summary>
    public void Init()
    {
        SetButtonEnabled(buttonx3Claim, true);
        SetButtonEnabled(buttonClaim, true);
        playerJoyStick?.SetActive(false);
        completePanel?.GameObject.SetActive(false);
        instantUpgradePanel?.SetActive(false);
        blockPanel?.SetActive(false);
        comepleteButton?.GameObject.SetActive(false);
    }

    public void StartEndgame()
    {
        playerJoyStick?.SetActive(true);
        comepleteButton?.GameObject.SetActive(true);
    }

    public void FinishEndgame()
    {
        playerJoyStick?.SetActive(false);
        comepleteButton?.GameObject.SetActive(false);
    }

    /// <summary>Both claim buttons stop responding.</summary>
    public void OnClaimMoney()
    {
        SetButtonEnabled(buttonx3Claim, false);
        SetButtonEnabled(buttonClaim, false);
    }

    /// <summary>Shows the complete panel, which starts its show sequence.</summary>
    public void SetActiveCompletePanel() => completePanel?.GameObject.SetActive(true);

    public void SetActiveBlockPanel(bool val) => blockPanel?.SetActive(val);

    public void EnableCompleteButton(bool enable) => comepleteButton?.GameObject.SetActive(enable);

    private static void SetButtonEnabled(Button? button, bool enabled)
    {
        if (button is not null) button.Enabled = enabled;
    }
}
