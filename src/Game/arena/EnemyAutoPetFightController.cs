namespace PetCart.Game.Arena;

/// <summary>An enemy monster: built by its slot at each set-up with no bonuses; reports its death to the slot controller.</summary>
public class EnemyAutoPetFightController : AutoPetFightController
{
    private Action<AutoPetFightController>? _onDeathAction;

    public void SetupData(Data.AutoMonsterData data) => SetupData(data, 0, 0, false);

    public void PreStartBattle(Action<AutoPetFightController>? onDeathAction, List<AutoPetFightController> autoMonsterControllerList)
    {
        _onDeathAction = onDeathAction;
        PreStartBattle(autoMonsterControllerList);
    }

    public override void StartDeathAction()
    {
        base.StartDeathAction();
        _onDeathAction?.Invoke(this);
    }
}
