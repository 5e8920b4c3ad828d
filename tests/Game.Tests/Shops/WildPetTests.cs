/*
 * Checks what happens when the player touches a locked pet on the island: a battle starts, and its
 * outcome decides whether the pet is unlocked or can be challenged again. Two of the tests swap
 * the pet's battle for a recorder that keeps the outcome callbacks, so they choose when and how a
 * fight ends. The last test leaves the real battle in place and waits for its scene to load.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Shops;

public sealed class WildPetTests
{
    /// <summary>
    /// Stores the three callbacks instead of running them, so a battle stays open until the test
    /// invokes one. It returns true without loading a scene.
    /// </summary>
    private sealed class RecordingBattle : IWildPetBattle
    {
        public List<PetSO> Opponents { get; } = new();

        public List<(Action Win, Action Lose, Action None)> Battles { get; } = new();

        public void SetPetSO(PetSO petSO) => Opponents.Add(petSO);

        public bool LoadAdditiveZorletScene(Action onWin, Action onLose, Action onNone)
        {
            Battles.Add((onWin, onLose, onNone));
            return true;
        }
    }

    /// <summary>
    /// Call this before the first touch, or that touch goes to the pet's real battle.
    /// </summary>
    private static (PetFollowUnacquire Pet, RecordingBattle Battle) WildPet(ShopStage shop)
    {
        var pet = shop.Shops(1).freePetFollows[0];
        var battle = new RecordingBattle();
        pet.battle = battle;
        return (pet, battle);
    }

    /// <summary>
    /// Moves the player away first so that each call is a fresh arrival at the pet, not a continued
    /// stay, then steps two frames for the contact to register.
    /// </summary>
    private static void Touch(ShopStage shop, PetFollowUnacquire pet)
    {
        shop.WalkAway();
        shop.Stage.Player.Transform.Position = pet.Transform.Position;
        shop.Stage.Step(2);
    }

    [Fact]
    public void Touching_a_locked_pet_starts_one_battle_and_winning_unlocks_saves_and_announces_it()
    {
        using var shop = new ShopStage();
        var (pet, battle) = WildPet(shop);
        Assert.False(pet.GameObject.ActiveSelf);
        shop.ArriveOnIsland();
        Assert.True(pet.GameObject.ActiveInHierarchy);

        Touch(shop, pet);
        // The first battle is still undecided, so this touch must not start another.
        Touch(shop, pet);

        Assert.Equal(new[] { pet.petSO! }, battle.Opponents);
        var (win, _, _) = Assert.Single(battle.Battles);
        win();
        Assert.True(pet.petSO!.IsPetUnlock);
        // Read back from the save file, because the flag on petSO alone would not prove that the
        // unlock was stored.
        Assert.True(Saved(pet.petSO).isPetUnlock);
        Assert.False(pet.GameObject.ActiveSelf);
        var popup = shop.Shops(1).petUnlockPopup!;
        Assert.True(popup.IsOpen);
        Assert.Equal(pet.petSO.petName, popup.nameText!.Text);
        Assert.Contains(shop.Stage.Events.Money, m => m.hudEventType == HUDEventType.UpdateMoneySlowly);

        // Won for good: the next visit does not show it.
        shop.Stage.Endgame.FinishEndgameEvent();
        shop.Stage.Level.InitMap();
        shop.Shops(1).StartEndgame();
        Assert.False(pet.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_lost_or_empty_battle_the_pet_can_be_challenged_again_a_second_later(bool empty)
    {
        using var shop = new ShopStage();
        var (pet, battle) = WildPet(shop);
        shop.ArriveOnIsland();
        Touch(shop, pet);
        // Assert.Single both checks that one battle started and returns its callbacks.
        var (_, lose, none) = Assert.Single(battle.Battles);

        (empty ? none : lose)();
        // No time has passed since the battle ended, so this touch falls within the release delay
        // and the count stays at one.
        Touch(shop, pet);
        Assert.Single(battle.Battles);
        Assert.False(pet.petSO!.IsPetUnlock);

        // Goes 0.1 seconds past the delay so that frame rounding cannot leave the pet still held;
        // the next touch then makes two battles.
        shop.Stage.StepSeconds(PetFollowUnacquire.RELEASE_DELAY + 0.1f);
        Touch(shop, pet);
        Assert.Equal(2, battle.Battles.Count);
        Assert.False(shop.Shops(1).petUnlockPopup!.IsOpen);
    }

    [Fact]
    public void Touching_a_locked_pet_in_the_game_loads_the_battle_against_it()
    {
        using var shop = new ShopStage();
        var pet = shop.Shops(1).freePetFollows[0];
        shop.ArriveOnIsland();

        Touch(shop, pet);
        shop.Stage.Until("the battle scene loads", () => PetCart.Game.App.SingletonSceneManager.Instance!.State == PetCart.Game.App.AdditiveSceneState.Loaded, 30);

        Assert.Same(pet.petSO, PetCart.Game.App.SingletonSceneManager.Instance!.currentPetSO);
        Assert.True(pet.IsInBattle);
        Assert.Null(pet.notice!.Shown);
        Assert.Empty(shop.Stage.Game.Errors);
    }

    private static CurrentPetData Saved(PetSO pet) => SimpleSave.LoadData<CurrentPetData>(pet.SaveFileName, PetSO.PET_DICTIONARY_NAME);
}
